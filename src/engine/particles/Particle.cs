namespace Glowtown.Engine;

/// <summary>One live particle. Its emitter ages and draws it.</summary>
public struct Particle
{
    /// <summary>In the world: a particle stays behind when its emitter moves.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Life;
}
