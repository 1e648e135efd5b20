namespace Glowtown.Engine;

/// <summary>One live particle. Its emitter turns it into a place, a size and a colour for drawing.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's space when its particles follow it.</summary>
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
