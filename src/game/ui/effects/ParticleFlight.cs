/*
 * Carries one image through a single particle life. The constructor draws the values that stay
 * fixed, such as speed and size, from the source; Advance then moves and turns the image, and
 * ShowAt applies the factors that vary with age. Advance changes the struct itself, so it must be
 * called on the stored value and not on a copy.
 */
namespace Game.UI;

/// <summary>One life of an image as a particle.</summary>
internal struct ParticleFlight
{
    private readonly ParticleSource source;
    private readonly float lifeTime;
    private readonly float size;
    private readonly Vector3 velocity;
    private readonly Color color;
    private readonly float spin;
    private float angle;
    private float age;

    /// <summary>Draws the particle's values and gives the image its first look.</summary>
    public ParticleFlight(ParticleSource source, Image image, Vector2 direction)
    {
        this.source = source;
        Image = image;
        angle = source.RandomRotation ? Rng.Range(0f, 360f) : source.BaseRotation;
        spin = source.RotationSpeed.Draw();
        lifeTime = source.LifeTime.Draw();
        size = source.BaseSize.Draw();
        velocity = (direction * source.BaseSpeed.Draw()).WithZ();
        color = source.BaseColor.Evaluate(Rng.Value);
        if (source.ColorOverTime is null)
            image.Color = source.BaseColor.Evaluate(Rng.Value);
        ShowAt(0);
    }

    public Image Image { get; }

    /// <summary>False once the life is over.</summary>
    public bool Advance(float seconds)
    {
        age += seconds;
        // The image keeps its last look here; hiding or reusing it is left to the caller.
        if (age >= lifeTime)
            return false;

        // The share of life used up: at age 0.5 of a lifetime of 2 the curves are read at 0.25.
        var t = age / lifeTime;
        Image.Owner.LocalPosition += velocity * seconds * (source.SpeedOverTime?.Evaluate(t) ?? 1);
        angle += spin * seconds;
        ShowAt(t);
        return true;
    }

    private readonly void ShowAt(float t)
    {
        Image.Owner.LocalScale = new Vector3(size * (source.SizeOverTime?.Evaluate(t) ?? 1));
        Image.Owner.LocalEulerAngles = new Vector3(0, 0, angle);
        if (source.ColorOverTime is { } shade)
            Image.Color = shade.Evaluate(t) * color;
    }
}
