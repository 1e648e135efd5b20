namespace Glowtown.Content;

/// <summary>Squashes a button while it is pressed, and greys it while it is disabled.</summary>
internal class ButtonSkin : Component
{
    private const float Springiness = 28;

    /// <summary>The child that is squashed, which leaves the button's own scale to whoever animates it.</summary>
    internal SceneObject body = null!;

    /// <summary>The face that turns grey; none for a button that is only a picture.</summary>
    internal Image? face;

    [Copied]
    private Sprite? coloredFace;

    private Selectable? control;

    /// <summary>The control's own switch, so that a window which stops taking clicks as it fades does not turn grey.</summary>
    protected virtual bool IsAvailable => Control.Interactable;

    protected virtual bool IsPressed => Control.IsPressed;

    private Selectable Control => control ??= Require<Selectable>();

    protected override void OnDisable() => body.LocalScale = Vector3.One;

    protected override void OnLateUpdate()
    {
        ShowAvailability();
        var target = IsPressed ? new Vector3(0.96f, 0.9f, 1) : Vector3.One;
        if (Vector3.DistanceSquared(body.LocalScale, target) > 1e-7f)
            body.LocalScale = Maths.Lerp(body.LocalScale, target, 1 - MathF.Exp(-Springiness * Time.UnscaledDelta));
    }

    private void ShowAvailability()
    {
        var isGrey = coloredFace is not null;
        if (face is null || isGrey != IsAvailable)
            return;
        (face.Sprite, coloredFace) = isGrey ? (coloredFace, null) : (Skins.Button(Palette.Disabled), face.Sprite);
    }
}
