/*
 * Makes looping particle emitters, each on a new object that the caller attaches. All of them come
 * from Stream, which fixes the spread, pace and life, while callers choose place, picture, size
 * and colours. A trade that Work has no case for gets coins.
 */
using static Glowtown.Content.Palette;

namespace Glowtown.Content;

/// <summary>The particles round workers.</summary>
internal static class PeopleEffects
{
    /// <summary>
    /// Particles grow from nothing to full size in the first quarter of their life and shrink back
    /// to nothing, so none pops in or out of sight.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.25f, 1), (1, 0));

    /// <summary>What flies about the client during a service, placed for a worker at the origin.</summary>
    public static SceneObject Work(Trade trade) =>
        trade switch
        {
            Trade.Hair => Stream(new(0, 1.75f, 0.85f), "theme/sparkle", 0.3f, Color.White, Gold),
            Trade.Nails => Stream(new(0, 1, 0.7f), "theme/sparkle", 0.26f, Pink, Color.White),
            Trade.MakeUp => Stream(new(0, 1.4f, 0.65f), null, 0.45f, Blush, Pink.Lighter(0.3f)),
            Trade.Massage => Stream(new(0, 1.1f, 0.75f), "icons/heart", 0.22f, Color.White),
            Trade.Spa => Stream(new(0, 0.7f, 1), "people/soap-bubble", 0.28f, Color.White, Blush),
            _ => Stream(new(0, 1, 0.65f), "icons/coin", 0.22f, Color.White),
        };

    /// <summary>
    /// Starts from the common stream and then changes it: a narrow cone of 8 instead of 45, three
    /// times the rate, and a higher speed. Life, size and twinkle stay as Stream set them.
    /// </summary>
    public static SceneObject Boost()
    {
        var boost = Stream(new(0, 0.3f, 0), "theme/sparkle", 0.4f, Gold, Orange, Cream);
        // Stream puts an emitter on every object it returns, so this is not null.
        var emitter = boost.Get<ParticleEmitter>()!;
        (emitter.Shape, emitter.Rate, emitter.Speed) = (EmitterShape.Cone(8, radius: 0.55f), 12, (1.4f, 2));
        return boost;
    }

    /// <summary>The shimmer that some managers lend to their staff.</summary>
    public static SceneObject Inspiration(Color color) => Stream(Vector3.Zero, "theme/sparkle", 0.24f, color);

    /// <summary>
    /// Without a picture the emitter's sprite is null, as for make-up. The size varies from 0.7 to
    /// 1.2 times the one given, so 0.3 yields 0.21 to 0.36. Add returns the emitter, hence the step
    /// back to its owner.
    /// </summary>
    private static SceneObject Stream(Vector3 position, string? picture, float size, params Color[] colors) =>
        new SceneObject("effect") { LocalPosition = position }
            .Add(
                new ParticleEmitter
                {
                    Sprite = picture is null ? null : Pictures.Get(picture),
                    Shape = EmitterShape.Cone(45, radius: 0.4f),
                    Loops = true,
                    Rate = 4,
                    Life = (0.8f, 1.2f),
                    Speed = (0.4f, 0.7f),
                    Size = (size * 0.7f, size * 1.2f),
                    SizeOverLife = Twinkle,
                    Colors = colors,
                }
            )
            .Owner;
}
