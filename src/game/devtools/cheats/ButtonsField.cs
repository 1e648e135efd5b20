using Velmora.Helpers.Extensions;

namespace Velmora.Cheats;

/// <summary>A column of buttons in the cheats panel.</summary>
public sealed class ButtonsField : AbstractField
{
    /// <param name="ID">The button's identity, and its label when it has no live one.</param>
    /// <param name="Text">Gives a live label; a click on such a button has all labels read again.</param>
    public sealed record ButtonData(string ID, Action? Action = null, Func<string>? Text = null);

    public sealed class ButtonsFieldData : AbstractFieldData
    {
        public List<ButtonData> Buttons { get; init; } = [];

        public override Type FieldType => typeof(ButtonsField);
    }

    private List<Button>? buttons;

    protected override void FillField(AbstractFieldData data) =>
        this.FillRows(
            ((ButtonsFieldData)data).Buttons,
            ref buttons,
            (view, button) => view.Bind(button.Text?.Invoke() ?? button.ID, () => Click(button, data))
        );

    private void Click(ButtonData button, AbstractFieldData data)
    {
        button.Action?.Invoke();
        if (button.Text is not null)
            FillField(data);
    }
}
