namespace Game.UI;

/// <summary>An icon with a countdown, read every frame from its owner's functions.</summary>
public sealed class Timer : Component
{
    internal Image icon = null!;
    internal Image? fillImage;

    /// <summary>Stands in for the text once the timer is full.</summary>
    internal SceneObject? fullLabel;
    internal Label textField = null!;

    private Func<float>? progressFunc;
    private Func<bool>? isFullFunc;
    private Func<string>? textFunc;

    /// <summary>The parts that have no function are hidden.</summary>
    public void Show(Sprite? sprite, Func<float>? progress, Func<bool>? isFull, Func<string>? text)
    {
        icon.Sprite = sprite;
        (progressFunc, isFullFunc, textFunc) = (progress, isFull, text);
        if (progress is null)
            fillImage?.Owner.SetActive(false);
        if (isFull is null)
            fullLabel?.SetActive(false);
        if (text is null)
            textField.Owner.SetActive(false);
        Refresh();
    }

    public void Refresh()
    {
        if (progressFunc is not null)
            fillImage?.FillAmount = progressFunc();
        var isFull = isFullFunc?.Invoke() == true;
        if (isFullFunc is not null)
            fullLabel?.SetActive(isFull);
        if (textFunc is null)
            return;
        textField.Owner.SetActive(!isFull);
        if (!isFull)
            textField.Text = textFunc();
    }

    protected override void OnUpdate() => Refresh();
}
