namespace Game.UI;

/// <summary>Scales a picture that is stretched over the screen so that it covers it undistorted.</summary>
public sealed class BackgroundScaler : Component
{
    /// <summary>The screen's proportions while the object is outside a running scene.</summary>
    internal Vector2 testAspectRatio = Viewport.Size;

    public void Refresh()
    {
        if (Get<Image>()?.Sprite is not { } sprite)
            return;
        var screen = Owner.InScene ? Viewport.Aspect : testAspectRatio.X / testAspectRatio.Y;
        var picture = sprite.Size.X / sprite.Size.Y;
        Owner.LocalScale = picture > screen ? new Vector3(picture / screen, 1, 1) : new Vector3(1, screen / picture, 1);
    }

    protected override void OnEnable() => Refresh();
}
