namespace Game.UI;

/// <summary>Fits a name into a width by shrinking its letters.</summary>
public sealed class NameTextField : Component
{
    public int MinSize;
    public int MaxSize;
    public float MaxWidth;

    /// <summary>The label on this object when none is set.</summary>
    internal Label? textComponent;

    public Label TextComponent => textComponent ??= Require<Label>();

    public string text
    {
        get => TextComponent.Text;
        set
        {
            TextComponent.Text = value;
            RefreshSize();
        }
    }

    public void CheckTextComponent() => textComponent ??= Get<Label>();

    public void RefreshSize()
    {
        var label = TextComponent;
        label.FontSize = MaxSize;
        var width = label.PreferredWidth;
        if (width > MaxWidth)
            label.FontSize = Math.Max((int)(MaxWidth * MaxSize / width), MinSize);
        label.Rect.SizeDelta = label.Rect.SizeDelta with { X = width };
    }

    protected override void OnCreate() => CheckTextComponent();
}
