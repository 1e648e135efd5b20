/*
 * Writes a reward into an optional icon and two optional labels; the shorter Show overloads end in
 * the one that takes a sprite, which hides the parts given as null and puts the slot last among
 * its siblings.
 */
using Data.PlayerInfo;
using Default;
using Game.UI;

namespace Game.Popups;

/// <summary>One slot in a list of rewards.</summary>
public class ItemField : Component
{
    public enum FieldType
    {
        Money = 0,
        Countable = 1,
        Simple = 2,
    }

    internal FieldType type;
    internal Image? icon;
    internal Label? mainText;
    internal Label? additionText;

    public FieldType Type => type;

    public virtual void Show(WalletInfo.Price money) =>
        Show(Icons.Get(money.Type), money.Value.ToPostfixNotation(), null);

    public void Show(string? text, string? addition) => Show(null, text, addition);

    /// <summary>Shows the parts that are given, behind every slot shown before.</summary>
    public virtual void Show(Sprite? sprite, string? text, string? addition)
    {
        icon?.Sprite = sprite;
        icon?.Owner.SetActive(sprite is not null);
        Write(mainText, text);
        Write(additionText, addition);
        // Slots shown in turn therefore stand in the order of the calls, whatever their order was
        // before.
        Owner.MoveToLastSibling();
        Owner.SetActive(true);
    }

    public virtual void Hide() => Owner.SetActive(false);

    private static void Write(Label? label, string? text)
    {
        label?.Text = text ?? "";
        // Null hides the label, while an empty string leaves it active with no text.
        label?.Owner.SetActive(text is not null);
    }
}
