namespace Glowtown.Engine;

/// <summary>Tints in the world; each is dropped when its object is destroyed.</summary>
public static class ColorTweens
{
    public static Tween TweenColor(this View target, Color to, float seconds) =>
        Tween.Value(() => target.Color, to, seconds, value => target.Color = value).For(target);
}
