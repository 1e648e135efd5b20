/*
 * Defines the shared tint and alpha channels, which reach a part's graphic, view or alpha group
 * through one component-typed target.
 */
namespace Glowtown.Engine;

/// <summary>The opacity and colour of whatever a part draws with, in the interface or in the world.</summary>
internal static class ColorChannels
{
    /// <summary>
    /// Held as one instance because a layout gives each distinct path and channel a slot, and only
    /// tracks in one slot add up.
    /// </summary>
    public static Channel<Color> Tint { get; } = Channel.Of<Component>(ColorOf, SetColor, Painter);

    public static Channel<float> Alpha { get; } =
        Channel.Of<Component>(AlphaOf, SetAlpha, part => part.Get<AlphaGroup>() ?? Painter(part));

    private static Component? Painter(SceneObject part) => part.Get<Graphic>() ?? (Component?)part.Get<View>();

    /// <summary>
    /// The cast relies on Painter, which yields a Graphic, a View or null; a null target is not
    /// bound.
    /// </summary>
    private static Color ColorOf(Component target) => target is Graphic graphic ? graphic.Color : ((View)target).Color;

    private static void SetColor(Component target, Color color)
    {
        if (target is Graphic graphic)
            graphic.Color = color;
        else
            ((View)target).Color = color;
    }

    private static float AlphaOf(Component target) => target is AlphaGroup group ? group.Alpha : ColorOf(target).A;

    /// <summary>
    /// Without a group, only the alpha of the current colour is replaced, so a tint already written
    /// keeps its hue.
    /// </summary>
    private static void SetAlpha(Component target, float alpha)
    {
        if (target is AlphaGroup group)
            group.Alpha = alpha;
        else
            SetColor(target, ColorOf(target).WithAlpha(alpha));
    }
}
