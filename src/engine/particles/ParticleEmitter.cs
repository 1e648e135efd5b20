using System.Runtime.InteropServices;

namespace Glowtown.Engine;

/// <summary>Throws out small camera-facing sprites, in a burst or a stream. Deactivation clears them.</summary>
public sealed class ParticleEmitter : View
{
    private const int MaxParticles = 200;

    private readonly List<Particle> particles = [];
    private float elapsed;
    private float owed;
    private bool burstDue;

    /// <summary>Without one, particles are drawn as soft dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Adds the particles' light to what is behind them, as sparks do.</summary>
    public bool Additive { get; set; }

    /// <summary>The draw order among sprites; higher is in front.</summary>
    public int Order { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>Particles thrown at the start of each play, and of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds that a play, or one loop, lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>While off, a playing emitter makes no new particles.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>In seconds.</summary>
    public Spread Life { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>The width in world units.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>In degrees, at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The downward pull in units a second squared; negative makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down; 0 is not at all.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies a particle's size, from 0 at birth to 1 at death.</summary>
    public Curve? SizeOverLife { get; set; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private List<ParticleEmitter> Family => GetAllInChildren<ParticleEmitter>();

    /// <summary>Whether there are particles in the air or still to come.</summary>
    public bool HasLiveParticles(bool withChildren = true) =>
        withChildren
            ? Family.Exists(static emitter => emitter.HasLiveParticles(withChildren: false))
            : IsPlaying || particles.Count > 0;

    public float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    /// <summary>Starts this emitter, and those below it, from the beginning.</summary>
    public void Play() => Family.ForEach(static emitter => emitter.Begin());

    /// <summary>Throws particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(Spawn());
    }

    protected internal override void Draw(WorldDrawList list)
    {
        var look = new FlatDraw
        {
            Picture = Sprite,
            Additive = Additive,
            Order = Order,
        };
        var shape = Sprite is null ? Vector2.One : Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        foreach (ref readonly var particle in Particles)
        {
            look.Color = particle.Color * Tint;
            list.AddBillboard(particle.Position, shape * SizeOf(particle), particle.Angle, look);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (particles.Count > 0)
            Age(Time.Delta);
        if (IsPlaying)
            Produce(Time.Delta);
    }

    // The burst waits for the late update, as an effect is often shown first and put in its place afterwards.
    private void Begin() => (IsPlaying, burstDue, elapsed, owed) = (true, true, 0, 0);

    private void Produce(float seconds)
    {
        owed += Rate * (Loops ? seconds : MathF.Min(seconds, Duration - elapsed));
        var count = (int)owed;
        owed -= count;
        if (Emitting)
            Emit(burstDue ? count + Burst : count);

        elapsed += seconds;
        burstDue = elapsed >= Duration;
        IsPlaying = Loops || (Rate > 0 && elapsed < Duration);
        if (burstDue)
            elapsed = 0;
    }

    private void Age(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle Spawn()
    {
        var (position, direction) = Shape.Draw();
        return new Particle
        {
            Position = Owner.ToWorldPoint(position),
            Velocity = Owner.Rotation.Rotate(direction) * Speed.Draw(),
            Color = Colors[Rng.Range(0, Colors.Length)],
            Size = Size.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Life = MathF.Max(Life.Draw(), float.Epsilon),
        };
    }
}
