/*
 * Renders a localised string into the text component found on its owner. Everything meets in
 * UpdateText, which translates the key, applies the letter case, fills in the arguments and then
 * raises OnLocalized. The property setters, SetArgument, enabling and a language change each run
 * it again. Setting the Id or letters field directly does not redraw.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.Helpers.Events;

namespace Velmora.Localization;

/// <summary>Shows a key's translation in the text on its object, and follows the language.</summary>
public class LocalizeText : Component
{
    private const int PaddedArgumentCount = 10;

    /// <summary>
    /// Raised after each update, also when formatting failed, but not when the object has no text
    /// component.
    /// </summary>
    public readonly EventConcrete OnLocalized = new();

    /// <summary>The key as content sets it; <see cref="ID"/> also renders.</summary>
    internal string Id = "";
    internal CaseType letters;

    private object?[] arguments = [];
    private TextComponentWrapper? text;

    public TextComponentWrapper? Text
    {
        // The component is looked up on first use and then kept; while none is found, each use
        // looks again.
        get => text ??= TextComponentWrapper.Resolve(Owner);
        set => text = value;
    }

    public string ID
    {
        get => Id;
        set
        {
            Id = value;
            UpdateText();
        }
    }

    /// <summary>What fills "{0}", "{1}" and so on.</summary>
    [AllowNull]
    public object?[] Arguments
    {
        get => arguments;
        set
        {
            arguments = value ?? [];
            UpdateText();
        }
    }

    public CaseType Letters
    {
        get => letters;
        set
        {
            letters = value;
            UpdateText();
        }
    }

    public void SetArgument(int index, object? value, int argumentsCapacity = 0)
    {
        // The capacity counts only when the array must grow: from empty, index 2 with capacity 5
        // gives five slots, and with 0 gives three.
        if (index >= arguments.Length)
            Array.Resize(ref arguments, Math.Max(argumentsCapacity, index + 1));
        arguments[index] = value;
        UpdateText();
    }

    public void UpdateText()
    {
        if (Text is not { } target)
            return;

        // Case is applied before filling, so the arguments keep their own letters.
        var pattern = Localizator.FormatString(Translate(), letters);
        try
        {
            // Without arguments the pattern is shown unformatted, so a "{0}" in it stays visible.
            target.Text = arguments.Length == 0 ? pattern : Fill(pattern);
        }
        catch (Exception error)
        {
            target.Text = pattern;
            Log.Error($"{Owner.Name}: the text \"{Id}\" cannot be formatted. {error.Message}");
        }
        OnLocalized.Invoke();
    }

    protected override void OnEnable()
    {
        Localizator.OnLanguageChanged.AddListener(UpdateText);
        // The language may have changed while the component was disabled and not listening.
        UpdateText();
    }

    /// <summary>
    /// The event is static and would otherwise keep this component reachable.
    /// </summary>
    protected override void OnDisable() => Localizator.OnLanguageChanged.RemoveListener(UpdateText);

    private string Translate()
    {
        var translation = Localizator.Get(Id);
        // Getting the Id back normally means that there is no such key, so it is treated as a
        // phrase: "{attack} / {defence}" has each name translated separately.
        if (translation == Id && !string.IsNullOrEmpty(Id))
            translation = Localizator.GetComplex(Id);
        return string.IsNullOrWhiteSpace(translation) ? "Undefined" : translation;
    }

    /// <summary>
    /// With one argument and a pattern that uses "{2}", three are needed, so the array grows to ten
    /// and the empty slots print nothing.
    /// </summary>
    private string Fill(string pattern)
    {
        // Arguments may arrive one at a time; those still to come show as nothing.
        if (System.Text.CompositeFormat.Parse(pattern).MinimumArgumentCount > arguments.Length)
            Array.Resize(ref arguments, PaddedArgumentCount);
        return string.Format(pattern, arguments);
    }
}
