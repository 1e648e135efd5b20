namespace Velmora.Purchasing;

/// <summary>The local store's question whether to buy.</summary>
public sealed class LocalStoreCard : Component
{
    private const float RiseSeconds = 0.2f;

    internal SceneObject sheet = null!;
    internal Image icon = null!;
    internal Label title = null!;
    internal Label price = null!;

    private Action? onConfirm;
    private Action? onCancel;

    public bool IsShowing => Owner.ActiveSelf;

    public void Show(Sprite picture, string name, string priceText, Action onConfirm, Action onCancel)
    {
        (icon.Sprite, title.Text, price.Text) = (picture, name, priceText);
        (this.onConfirm, this.onCancel) = (onConfirm, onCancel);
        Owner.SetActive(true);
        sheet.LocalScale = new Vector3(0.85f);
        sheet.TweenScale(Vector3.One, RiseSeconds).InRealTime();
    }

    public void Confirm() => Answer(onConfirm);

    public void Cancel() => Answer(onCancel);

    private void Answer(Action? answer)
    {
        onConfirm = onCancel = null;
        Owner.SetActive(false);
        answer?.Invoke();
    }
}
