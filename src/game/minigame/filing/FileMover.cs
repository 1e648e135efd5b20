namespace NailMiniGame;

/// <summary>The nail file, which saws to and fro and raises dust while it is moving.</summary>
public sealed class FileMover : Component
{
    private const double StrokesPerSecond = 4;

    /// <summary>Moves one local unit each way, so its parent's scale sets the length of a stroke.</summary>
    internal SceneObject inner = null!;

    internal ParticleEmitter particleSystem = null!;

    private Vector3 initialPos;

    public bool IsMoving { get; set; }

    protected override void OnCreate() => initialPos = inner.LocalPosition;

    protected override void OnUpdate()
    {
        particleSystem.Emitting = IsMoving;
        if (IsMoving)
            inner.LocalPosition = initialPos + Vector3.UnitY * (float)Math.Sin(Time.Now * Math.Tau * StrokesPerSecond);
    }
}
