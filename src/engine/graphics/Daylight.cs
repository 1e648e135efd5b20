namespace Glowtown.Engine;

/// <summary>The light of a place. A surface shows its own colour times a blend of the shade and the sun.</summary>
public sealed record Daylight
{
    public static Daylight Default { get; } = new();

    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 ToSun { get; init; } = new(-0.22f, 0.8f, -0.55f);

    /// <summary>The light on surfaces that face the sun; channels may exceed 1.</summary>
    public Color Sun { get; init; } = new(1.02f, 1f, 0.96f);

    /// <summary>The light on surfaces that face away from it.</summary>
    public Color Shade { get; init; } = new(0.71f, 0.66f, 0.8f);

    /// <summary>A haze added to every lit surface whatever its colour, which lifts and tints the darks.</summary>
    public Color Ambient { get; init; } = new(0.03f, 0.015f, 0.04f);

    /// <summary>How strongly upright surfaces sink into the shade where they meet the floor at y = 0.</summary>
    public float FloorShade { get; init; } = 0.4f;

    /// <summary>The colour of blob shadows, at their darkest.</summary>
    public Color Shadow { get; init; } = new(0.2f, 0.11f, 0.32f, 0.36f);
}
