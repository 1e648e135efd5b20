/*
 * Builds the particle emitters for celebrations and wraps them in scene objects. ConfettiBurst and
 * Stars hold the settings that several effects share, and the internal methods scale them by
 * radius and place them on a new object. Confetti, Sparkles and CoinFountain finish through
 * AsEffect and return an Effect, while Twinkle and Opening return the scene object itself for the
 * caller to place and show.
 */
using Game;

namespace Glowtown.Content;

/// <summary>The particles of building, upgrading and earning.</summary>
internal static class WorldEffects
{
    /// <summary>
    /// Pairs are share of life and size: a piece pops up from 0.4 to full size in the first tenth,
    /// holds until three quarters, then shrinks to nothing instead of vanishing at full size.
    /// </summary>
    private static readonly Curve Shrinking = Curve.Linear((0, 0.4f), (0.1f, 1), (0.75f, 1), (1, 0));
    private static readonly Curve Twinkling = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));

    public static Effect Confetti(float radius) => new SceneObject("Confetti").Add(ConfettiBurst(radius)).AsEffect();

    public static Effect Sparkles(float radius)
    {
        // Stars sets neither Burst nor Rate, so each caller must choose one. Here a radius of 1
        // gives a single burst of 13, and the higher speed replaces the slow drift.
        var stars = Stars(radius);
        (stars.Burst, stars.Speed) = ((int)(8 + 5 * radius), (1.5f, 4));
        return new SceneObject("Sparkles").Add(stars).AsEffect();
    }

    public static Effect CoinFountain() =>
        new SceneObject("Coin fountain")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Pictures.Get("icons/coin"),
                    Shape = EmitterShape.Cone(18),
                    Rate = 30,
                    Duration = 0.6f,
                    Life = (0.9f, 1.2f),
                    Speed = (6, 8),
                    Gravity = 13,
                    Size = 0.5f,
                    SizeOverLife = Shrinking,
                }
            )
            .AsEffect();

    /// <summary>Stars that keep rising for as long as their object is shown.</summary>
    public static SceneObject Twinkle(float radius)
    {
        var stars = Stars(radius);
        (stars.Rate, stars.Loops) = (2 + 1.5f * radius, true);
        // Add hands back the emitter, so Owner is needed to return the object that carries it.
        return new SceneObject("Twinkle").Add(stars).Owner;
    }

    /// <summary>A ring of dust and a shower of confetti, thrown whenever their object is switched on.</summary>
    public static SceneObject Opening(float radius)
    {
        var opening = new SceneObject("Opening");
        opening.Add(ConfettiBurst(radius));
        // The dust has its own child because the root already carries the confetti emitter. Its
        // negative gravity makes it drift up while the confetti falls.
        opening
            .AddChild("Dust")
            .Add(
                new ParticleEmitter
                {
                    Shape = EmitterShape.Ring(radius),
                    Burst = (int)(10 + 6 * radius),
                    Life = (0.5f, 0.9f),
                    Speed = (1.5f, 3),
                    Drag = 2,
                    Gravity = -1.5f,
                    Size = (1.4f, 2.4f),
                    Colors = [Palette.Cream],
                    SizeOverLife = Twinkling,
                }
            );
        return opening;
    }

    private static ParticleEmitter ConfettiBurst(float radius) =>
        new()
        {
            Sprite = Pictures.Get("world/confetti"),
            Shape = EmitterShape.Cone(28, radius * 0.7f),
            Burst = (int)(20 + 12 * radius),
            Life = (1.1f, 1.7f),
            Speed = (7, 13),
            Gravity = 9,
            Drag = 1.6f,
            Size = (0.25f, 0.42f),
            Angle = (0, 360),
            Spin = (-420, 420),
            Colors = [Palette.Pink, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lilac],
            SizeOverLife = Shrinking,
        };

    private static ParticleEmitter Stars(float radius) =>
        new()
        {
            Sprite = Pictures.Get("theme/sparkle"),
            Shape = EmitterShape.Cone(15, radius),
            Life = (0.8f, 1.4f),
            Speed = (0.6f, 1.4f),
            Size = (0.4f, 0.75f),
            Colors = [Palette.Gold, Color.White],
            SizeOverLife = Twinkling,
        };

    /// <summary>
    /// Puts the Effect on the same object as the emitter, so the emitter must already have been
    /// added to one.
    /// </summary>
    private static Effect AsEffect(this ParticleEmitter emitter) => emitter.Owner.Add(new Effect());
}
