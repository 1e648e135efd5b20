using Velmora.Helpers.Singletons;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>A short text in a bubble, which closes at the next key press or touch.</summary>
public sealed class NotePopup : SingletonBehaviour<NotePopup>
{
    private const float GrowSeconds = 0.15f;

    /// <summary>The touch that opened the note must not close it.</summary>
    private const float DeafSeconds = 0.1f;

    /// <summary>The corner or edge of the note that lies at the given point.</summary>
    public enum Allow
    {
        Center,
        LeftTop,
        RightTop,
        LeftBottom,
        RightBottom,
        LeftCenter,
        RightCenter,
        CenterTop,
        CenterBottom,
    }

    internal Canvas canvas = null!;
    internal Label message = null!;
    internal UiRect field = null!;

    /// <summary>Added to every offset.</summary>
    internal Vector3 testOffset;

    private Tween? showTween;
    private float hideDelay;

    public bool IsActive { get; private set; }

    /// <param name="position">A point on the screen.</param>
    /// <param name="text">Already translated.</param>
    public void Show(Vector3 position, Vector3 offset, Allow allow, string text)
    {
        Owner.SetActive(true);
        field.Pivot = PivotOf(allow) ?? field.Pivot;
        field.Owner.Position = position + (testOffset + offset) * canvas.ScaleFactor;
        message.Text = text.linebreak();
        field.Owner.LocalScale = Vector3.Zero;
        hideDelay = DeafSeconds;
        IsActive = true;
        ScaleTo(1);
    }

    public void Hide()
    {
        IsActive = false;
        ScaleTo(0).Then(() => Owner.SetActive(false));
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        hideDelay -= Time.UnscaledDelta;
        if (hideDelay <= 0 && Input.AnyDown)
            Hide();
    }

    private static Vector2? PivotOf(Allow allow) =>
        allow switch
        {
            Allow.Center => new(0.5f, 0.5f),
            Allow.LeftTop => new(0, 1),
            Allow.RightTop => new(1, 1),
            Allow.LeftBottom => new(0, 0),
            Allow.RightBottom => new(1, 0),
            Allow.LeftCenter => new(0, 0.5f),
            Allow.RightCenter => new(1, 0.5f),
            Allow.CenterTop => new(0.5f, 1),
            Allow.CenterBottom => new(0.5f, 0),
            _ => null,
        };

    private Tween ScaleTo(float scale)
    {
        showTween?.Kill();
        return showTween = field.Owner.TweenScale(scale, GrowSeconds).InRealTime();
    }
}
