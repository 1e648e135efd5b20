/*
 * Emits particles at a steady rate and reuses their images. Each image is either idle in inactive
 * or owned by a flight in active: Spawn takes one, places it within the shape and starts its
 * flight, and Recycle hides it and puts it back. Each update advances the flights first and then
 * spawns, so a new particle shows its starting look before it moves.
 */
namespace Game.UI;

/// <summary>Emits copies of the images below it, steadily, from a shape.</summary>
public sealed class UIParticleSystem : ParticleSource
{
    public enum ShapeType
    {
        Point,
        Circle,
        Box,
    }

    public enum DirectionType
    {
        Direction,
        Random,
        FromCenter,
    }

    public ShapeType Shape;
    public float CircleRadius = 1;
    public Vector2 BoxSize = Vector2.One;

    /// <summary>Particles a second.</summary>
    public float EmissionOverTime;
    public DirectionType Direction;
    public Vector2 BaseDirectionVector;

    /// <summary>Degrees of spread round <see cref="BaseDirectionVector"/>.</summary>
    public float BaseDirectionDelta;

    private readonly List<ParticleFlight> active = [];
    private List<Image> inactive = [];
    private float timer;

    protected override void OnCreate()
    {
        inactive = GetAllInChildren<Image>(includeInactive: true);
        foreach (var image in inactive)
            image.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        timer = 0;
        // Flights left from before the object was disabled are ended, so emission starts afresh.
        foreach (var particle in active)
            Recycle(particle.Image);
        active.Clear();
    }

    protected override void OnUpdate()
    {
        AdvanceParticles();
        // Particles already in flight still advance when the rate is zero, and the division below
        // needs a positive rate.
        if (EmissionOverTime <= 0)
            return;
        var interval = 1 / EmissionOverTime;
        // Time left over is carried to the next frame. At 20 a second the interval is 0.05, so a
        // timer of 0.12 spawns two particles and keeps 0.02.
        for (timer += Time.Delta; timer >= interval; timer -= interval)
            Spawn();
    }

    private void AdvanceParticles()
    {
        // The span reaches the structs inside the list, so Advance changes them in place; the
        // list's indexer would return copies.
        var particles = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(active);
        for (var i = 0; i < particles.Length; i++)
        {
            if (particles[i].Advance(Time.Delta))
                continue;
            Recycle(particles[i].Image);
            active.RemoveAt(i);
            return;
        }
    }

    private void Recycle(Image image)
    {
        inactive.Add(image);
        image.Owner.SetActive(false);
    }

    private void Spawn()
    {
        var image = TakeImage();
        // Positions are centred on this object, and BoxSize gives full side lengths: a width of 4
        // yields x from -2 to 2.
        var position = Shape switch
        {
            ShapeType.Circle => Rng.InsideUnitCircle() * CircleRadius,
            ShapeType.Box => new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)) * BoxSize,
            _ => Vector2.Zero,
        };
        image.Owner.SetActive(true);
        image.Owner.LocalPosition = position.WithZ();
        active.Add(new ParticleFlight(this, image, DirectionFrom(position)));
    }

    // The last idle image is never used up: it is the template of all further ones.
    private Image TakeImage()
    {
        // Reached while no image has yet been idle. The one made here joins the idle list when its
        // flight ends and can then serve as the template.
        if (inactive.Count == 0)
            return Owner.AddChild("particle").Add(new Image { BlocksPointer = false });
        var image = inactive[0];
        if (inactive.Count == 1)
            return image.Copy(Owner);
        inactive.RemoveAt(0);
        return image;
    }

    private Vector2 DirectionFrom(Vector2 position)
    {
        if (Direction != DirectionType.Direction)
            return Direction == DirectionType.FromCenter ? position.Normalized() : AnyDirection();
        // The spread is split evenly to both sides: a delta of 30 turns the direction by -15 to 15
        // degrees.
        var turn = Rng.Range(-0.5f, 0.5f) * BaseDirectionDelta * Maths.DegreesToRadians;
        return Vector2.Transform(BaseDirectionVector.Normalized(), Matrix3x2.CreateRotation(turn));
    }
}
