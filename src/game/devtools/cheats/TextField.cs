/*
 * Calls the tab's text function on each fill and puts the result into one input field at the tab's
 * font size.
 */
namespace Velmora.Cheats;

/// <summary>A text in the cheats panel.</summary>
public sealed class TextField : AbstractField
{
    public sealed class TextFieldData : AbstractFieldData
    {
        public required Func<string> Text { get; init; }
        public int TextSize { get; init; } = 14;

        public override Type FieldType => typeof(TextField);
    }

    internal TextInput inputField = null!;

    protected override void FillField(AbstractFieldData data)
    {
        // The cast holds because CheatsPopup picks the view by the data's FieldType.
        var text = (TextFieldData)data;
        inputField.Label.FontSize = text.TextSize;
        inputField.Text = text.Text();
    }
}
