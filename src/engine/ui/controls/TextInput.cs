using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Glowtown.Engine.UI;

/// <summary>A field that takes typing at the end of its text while it is selected.</summary>
public sealed class TextInput : Selectable
{
    private const double BlinkPeriod = 1;
    private const string Caret = "|";

    private double lastEdit;
    private string? shownFor;
    private bool editing;

    /// <summary>Shows the text; when that is too long for it, the end.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>An object that is active while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Whether Enter begins a new line; otherwise it ends the editing.</summary>
    public bool Multiline { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int CharacterLimit { get; set; } = 1000;

    public Signal<string> OnValueChanged { get; } = new();
    public Signal<string> OnEndEdit { get; } = new();

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            OnValueChanged.Invoke(field);
        }
    } = "";

    protected override void OnUpdate()
    {
        if (IsSelected && IsInteractable)
        {
            foreach (var character in Input.TypedText)
                Type(character);
        }
        SetEditing(IsSelected && IsInteractable);
    }

    protected override void OnLateUpdate()
    {
        Placeholder?.SetActive(Text.Length == 0 && !editing);
        if (shownFor != Text)
            ShowText();
        var caretShows = editing && (Time.UnscaledNow - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        Label.VisibleCharacters = Label.CharacterCount - (caretShows ? 0 : Caret.Length);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetEditing(false);
    }

    private void SetEditing(bool value)
    {
        if (editing == value)
            return;
        (editing, lastEdit) = (value, Time.UnscaledNow);
        if (!editing)
            OnEndEdit.Invoke(Text);
    }

    private void Type(char character)
    {
        lastEdit = Time.UnscaledNow;
        if (character == '\b')
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
        else if (character == '\n' && !Multiline)
            Deselect();
        else if ((character == '\n' || !char.IsControl(character)) && HasRoomFor(character))
            Text += character;
    }

    // The two halves of a surrogate pair are let in together or not at all.
    private bool HasRoomFor(char character) =>
        char.IsLowSurrogate(character)
            ? Text is [.., var last] && char.IsHighSurrogate(last)
            : Text.Length < CharacterLimit;

    private void ShowText()
    {
        shownFor = Text;
        Label.RichText = false;
        Label.Wrap = Multiline;
        Label.Text = Text + Caret;
        while (Label.Text.Length > Caret.Length && Overflows())
            Label.Text = Label.Text[LengthOfFirstPart(Label.Text)..];
    }

    private bool Overflows() =>
        Multiline
            ? Label.Arranged.LineCount > 1 && Label.Arranged.Size.Y > Label.Rect.Height
            : Label.Arranged.Size.X > Label.Rect.Width;

    private int LengthOfFirstPart(string text)
    {
        if (!Multiline)
            return StringInfo.GetNextTextElementLength(text);
        var glyphs = Label.Arranged.Glyphs;
        var length = 0;
        for (var i = 0; i < glyphs.Length && glyphs[i].Position.Y == glyphs[0].Position.Y; i++)
            length += glyphs[i].CodePoint > char.MaxValue ? 2 : 1;
        return Math.Min(length, text.Length - Caret.Length);
    }
}
