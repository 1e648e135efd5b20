namespace Glowtown.Engine.UI;

/// <summary>Sizes and places the elements under layout groups and fitters: all widths first, then all heights.</summary>
public static class Layout
{
    /// <summary>Has the layouts that depend on an object redone before the frame is drawn.</summary>
    public static void MarkDirty(SceneObject target)
    {
        // Hidden layouts are marked when they are shown.
        if (!target.ActiveInHierarchy)
            return;
        while (target.Parent is { } parent && IsArrangedBy(target, parent))
            target = parent;
        if (HasLayout(target))
            Runtime.Current.Ui.Layouts.Add(target);
    }

    /// <summary>Redoes every marked layout now.</summary>
    public static void Flush() => Runtime.Current.Ui.Layouts.Flush();

    /// <summary>Lays out a whole tree now, also one that is hidden or a template.</summary>
    public static void Rebuild(SceneObject root)
    {
        RebuildChain(root);
        RebuildDetached(root);
    }

    /// <summary>What an object asks for: its layout element overrides its group, or else its graphic.</summary>
    public static LayoutSize Measure(SceneObject target, Axis axis)
    {
        var size =
            EnabledOn<LayoutGroup>(target)?.Measure(axis)
            ?? new(0, EnabledOn<Graphic>(target)?.PreferredSize(axis) ?? 0);
        return EnabledOn<LayoutElement>(target)?.Override(size, axis) ?? size;
    }

    internal static bool TakesPart(SceneObject child) =>
        child is { ActiveSelf: true, Rect: not null } && EnabledOn<LayoutElement>(child) is not { Ignored: true };

    /// <summary>Lays out an object and the unbroken line of groups below it.</summary>
    internal static void RebuildChain(SceneObject root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    private static void RebuildDetached(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf)
                continue;
            if (!IsArrangedBy(child, parent))
                RebuildChain(child);
            RebuildDetached(child);
        }
    }

    private static void Arrange(SceneObject target, Axis axis)
    {
        EnabledOn<SizeFitter>(target)?.Fit(axis);
        if (EnabledOn<LayoutGroup>(target) is not { } group)
            return;
        group.Arrange(axis);
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (TakesPart(target.Children[i]))
                Arrange(target.Children[i], axis);
        }
    }

    /// <summary>The size that an object will have if no group sets it.</summary>
    internal static float OwnSize(UiRect rect, Axis axis) =>
        EnabledOn<SizeFitter>(rect.Owner)?.FittedSize(axis) ?? rect.Size.Along(axis);

    private static bool IsArrangedBy(SceneObject child, SceneObject parent) =>
        EnabledOn<LayoutGroup>(parent) is not null && TakesPart(child);

    private static bool HasLayout(SceneObject target) =>
        EnabledOn<LayoutGroup>(target) is not null || EnabledOn<SizeFitter>(target) is not null;

    private static T? EnabledOn<T>(SceneObject target)
        where T : Component => target.Get<T>() is { Enabled: true } found ? found : null;
}
