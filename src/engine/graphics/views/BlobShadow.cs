namespace Glowtown.Engine;

/// <summary>A soft oval shadow that lies level at its object's position.</summary>
public sealed class BlobShadow : View
{
    /// <summary>Clears the floor and the rugs on it.</summary>
    private const float Lift = 0.04f;

    /// <summary>The full width (x) and length (z) in local units, with the faded rim.</summary>
    public Vector2 Size { get; set; } = new(1.2f);

    public float Opacity { get; set; } = 1;

    protected internal override void Draw(WorldDrawList list)
    {
        ref readonly var placement = ref Owner.WorldMatrix;
        var right = new Vector3(placement.M11, 0, placement.M13) * Size.X;
        var ahead = new Vector3(placement.M31, 0, placement.M33) * Size.Y;
        var center = placement.Translation + Vector3.UnitY * Lift;
        var shadow = new FlatDraw
        {
            Origin = center - (right + ahead) / 2,
            Right = right,
            Up = ahead,
            Color = list.Light.Shadow * Tint * Color.White.WithAlpha(Opacity),
            Order = int.MinValue,
        };
        list.Add(shadow, center);
    }
}
