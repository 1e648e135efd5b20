namespace Game;

/// <summary>Turns a tap on the screen into a click on the best clickable under it.</summary>
public sealed class ClickRaycaster : Component
{
    internal float maxDistance = 1000;

    /// <summary>Look through everything under the tap instead of stopping at the first collider.</summary>
    internal bool usePriority;

    public void Click(Vector2 screenPoint) => Pick(screenPoint)?.Click();

    /// <summary>What a tap at the point would click.</summary>
    public IClickable? Pick(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenRay(screenPoint);
        if (!usePriority)
            return Physics.Raycast(ray, out var first, maxDistance) ? first.Collider.Owner.Get<IClickable>() : null;

        return Physics
            .RaycastAll(ray, maxDistance)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Owner.Get<IClickable>())
            .OfType<IClickable>()
            .MaxBy(clickable => clickable.ClickPriority);
    }
}
