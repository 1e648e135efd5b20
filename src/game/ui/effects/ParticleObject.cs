namespace Game.UI;

/// <summary>A pooled image that flies once each time it is fired.</summary>
public sealed class ParticleObject : ParticleSource, IActiveObject
{
    public bool RandomDirection;

    /// <summary>Multiplies the speed as it stands, without being normalised.</summary>
    public Vector2 BaseDirection;

    /// <summary>The name of the particle's pool.</summary>
    internal string key = "";

    /// <summary>Copied, so that a clone made in flight goes home to its source's place.</summary>
    [Copied]
    private SceneObject? baseParent;

    private ParticleFlight flight;
    private bool isActive;

    public string Key => key;

    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            Owner.SetActive(value);
            if (!value)
                Owner.SetParent(baseParent, keepWorldPlacement: false);
        }
    }

    public void Show(Vector3 position, SceneObject? parent = null)
    {
        if (parent is not null)
            Owner.SetParent(parent);
        Owner.Position = position;
        flight = new ParticleFlight(this, Require<Image>(), RandomDirection ? AnyDirection() : BaseDirection);
        IsActive = true;
    }

    protected override void OnCreate()
    {
        baseParent ??= Owner.Parent;
        Owner.SetActive(isActive);
    }

    protected override void OnUpdate()
    {
        if (!isActive || !flight.Advance(Time.Delta))
            IsActive = false;
    }
}
