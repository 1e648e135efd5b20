/*
 * Builds the hidden marker that is laid over a building plot: two flat pictures, a glow and a
 * ring, with twinkles around them. Over places it at the plot and starts one shared looping clip
 * on it. The clip finds the pictures by their object names, which also pick their sprites.
 */
using Game.Buildings;

namespace Glowtown.Content;

/// <summary>A pool of light on a plot, with rings that close in on it.</summary>
internal static class PlotLight
{
    private const float Level = 0.12f;
    private const float Seconds = 1.4f;

    private static readonly Color Glow = Palette.Gold.Lighter(0.25f);

    /// <summary>
    /// The ring shrinks from 1.35 to 0.9 of its size; with a radius of 3.3 it is 7.26 wide and
    /// closes from 9.8 to 6.5. It is transparent at both ends of the loop, which hides the jump
    /// back.
    /// </summary>
    private static readonly AnimationClip Beckoning = AnimationClip
        .Loop(Seconds)
        .Part("ring")
        .Scale((0, 1.35f), (Seconds, 0.9f, Ease.OutQuad))
        .Alpha((0, 0), (0.4f, 1), (1.1f, 1), (Seconds, 0))
        .Part("glow")
        .Pulse(0.06f);

    public static SceneObject Over(SceneObject parent, BuildingPlatform plot, float radius)
    {
        var light = parent.AddChild($"Light on {plot.Owner.Name}");
        light.Position = plot.Owner.Position with { Y = Level };

        var ground = light.AddChild("Ground");
        ground.LocalEulerAngles = new Vector3(90, 0, 0);
        AddFigure(ground, "glow", radius * 3.4f, Glow.WithAlpha(0.7f));
        AddFigure(ground, "ring", radius * 2.2f, Glow);
        light.AddChild(WorldEffects.Twinkle(radius));
        return light.Looping(Beckoning).Hidden();
    }

    private static SceneObject AddFigure(SceneObject ground, string name, float size, Color color) =>
        ground
            .AddChild(name)
            .Add(
                new SpriteView
                {
                    Sprite = Pictures.Get($"theme/{name}"),
                    FitInto = new(size),
                    Color = color,
                }
            )
            .Owner;
}
