namespace Game.UI;

/// <summary>Keeps a panel of its canvas clear of notches and rounded screen corners.</summary>
public sealed class CanvasSafeAreaHelper : Component
{
    private static readonly List<CanvasSafeAreaHelper> Helpers = [];
    private static (Rect SafeArea, Vector2 Resolution)? lastScreen;

    /// <summary>The child named "SafeArea" when none is set.</summary>
    internal UiRect? safeAreaTransform;

    /// <summary>Turning the screen changes its resolution, so one comparison covers both.</summary>
    public static Signal OnResolutionOrOrientationChanged { get; } = new();

    private static (Rect SafeArea, Vector2 Resolution) CurrentScreen => (Device.Facts.SafeArea, Viewport.Size);

    public void ApplySafeArea()
    {
        var (area, pixels) = (CurrentScreen.SafeArea, Require<Canvas>().PixelSize);
        safeAreaTransform?.AnchorMin = area.Min / pixels;
        safeAreaTransform?.AnchorMax = area.Max / pixels;
    }

    protected override void OnCreate()
    {
        Helpers.Add(this);
        safeAreaTransform ??= Owner.Find("SafeArea")?.Rect;
        lastScreen ??= CurrentScreen;
        ApplySafeArea();
    }

    protected override void OnUpdate()
    {
        if (Helpers[0] != this || lastScreen is not { } before || before == CurrentScreen)
            return;

        lastScreen = CurrentScreen;
        if (before.SafeArea != CurrentScreen.SafeArea)
            Helpers.ForEach(static helper => helper.ApplySafeArea());
        if (before.Resolution != CurrentScreen.Resolution)
            OnResolutionOrOrientationChanged.Invoke();
    }

    protected override void OnDestroy() => Helpers.Remove(this);
}
