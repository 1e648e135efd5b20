namespace Glowtown.Engine.UI;

/// <summary>Tweens of how an element looks; each is dropped when the object is destroyed.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic target, Color to, float seconds) =>
        Tween.Value(() => target.Color, to, seconds, value => target.Color = value).For(target.Owner);

    public static Tween TweenAlpha(this AlphaGroup target, float to, float seconds) =>
        Tween.Value(() => target.Alpha, to, seconds, value => target.Alpha = value).For(target.Owner);

    /// <summary>Sets the text, hidden, and types it out at an even pace. If killed, the rest stays hidden.</summary>
    public static Tween TweenTyping(this Label target, string text, float seconds)
    {
        target.Text = text;
        target.VisibleCharacters = 0;
        return Tween.Value(0f, 1f, seconds, Reveal).Eased(Ease.Linear).For(target.Owner);

        void Reveal(float share) =>
            target.VisibleCharacters = share < 1 ? (int)(share * target.CharacterCount) : int.MaxValue;
    }
}
