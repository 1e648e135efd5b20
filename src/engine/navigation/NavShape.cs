namespace Glowtown.Engine;

/// <summary>A rectangle on the ground that shapes where people walk, for as long as it is active and enabled.</summary>
/// <remarks>It follows its object's position, yaw and scale; a move is noticed within a second or two.</remarks>
public abstract class NavShape : Component
{
    private protected NavShape() { }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The width (along x) and depth (along z).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal virtual Footprint Footprint
    {
        get
        {
            ref readonly var matrix = ref Owner.WorldMatrix;
            var (across, along) = (new Vector2(matrix.M11, matrix.M13), new Vector2(matrix.M31, matrix.M33));
            var halfSize = Vector2.Abs(Size) * new Vector2(across.Length(), along.Length()) / 2;
            var direction = across.Normalized();
            return new Footprint(
                Owner.ToWorldPoint(Center),
                direction == default ? Vector2.UnitX : direction,
                halfSize
            );
        }
    }

    // Creation handlers sample the ground, and they run before any enable handler.
    internal override void OnActivityMarked() =>
        Runtime.Current.NavWorld.SetPresent(this, Enabled && Owner.ActiveInHierarchy);

    protected override void OnEnable() => Runtime.Current.NavWorld.SetPresent(this, true);

    protected override void OnDisable() => Runtime.Current.NavWorld.SetPresent(this, false);
}
