namespace Game.UI;

/// <summary>The settings that interface particles are drawn from.</summary>
public abstract class ParticleSource : Component
{
    /// <summary>Seconds.</summary>
    public Spread LifeTime = 1;
    public Spread BaseSize = 1;

    /// <summary>Units a second.</summary>
    public Spread BaseSpeed;

    /// <summary>Sampled at a random point.</summary>
    public Gradient BaseColor = new(Color.White, Color.White);
    public bool RandomRotation;
    public float BaseRotation;

    /// <summary>Degrees a second.</summary>
    public Spread RotationSpeed;

    // Factors over a particle's life, from 0 to 1; each is used when it is set.
    public Curve? SpeedOverTime;
    public Curve? SizeOverTime;
    public Gradient? ColorOverTime;

    protected static Vector2 AnyDirection() => new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized();
}
