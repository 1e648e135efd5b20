namespace Game.UI;

/// <summary>Makes its element as tall as all its children together, active or not.</summary>
public sealed class CanvasContentScaler : Component
{
    internal int additionHeight;

    protected override void OnLateUpdate()
    {
        if (Owner.Rect is not { } rect)
            return;
        float height = additionHeight;
        for (var i = 0; i < Owner.Children.Count; i++)
            height += Owner.Children[i].Rect?.Height ?? 0;
        rect.SizeDelta = rect.SizeDelta with { Y = height };
    }
}
