namespace Glowtown.Engine;

/// <summary>Fades and tints; each is dropped when its object is destroyed.</summary>
public static class ColorTweens
{
    public static Tween TweenAlpha(this AlphaGroup target, float to, float seconds) =>
        Tween.Value(() => target.Alpha, to, seconds, value => target.Alpha = value).For(target);

    public static Tween TweenAlpha(this Graphic target, float to, float seconds) =>
        Tween.Value(() => target.Alpha, to, seconds, value => target.Alpha = value).For(target);

    public static Tween TweenColor(this Graphic target, Color to, float seconds) =>
        Tween.Value(() => target.Color, to, seconds, value => target.Color = value).For(target);

    public static Tween TweenColor(this View target, Color to, float seconds) =>
        Tween.Value(() => target.Color, to, seconds, value => target.Color = value).For(target);
}
