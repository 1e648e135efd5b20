/*
 * Takes the names that reach the localizator's Get methods or a LocalizeText's ID setter, whether
 * from literals in code or from component fields, splits each into keys and reports the keys that
 * cannot be localized.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Velmora.Localization;

namespace Glowtown.Playtest;

/// <summary>Every text key that the code spells out, or that a component such as <see cref="LocalizeText"/> is given, exists.</summary>
internal sealed partial class TextKeysCheck : IContentCheck
{
    private static readonly MethodInfo[] LookUps =
    [
        .. typeof(Localizator).GetMethods().Where(method => method.Name == nameof(Localizator.Get)),
        typeof(LocalizeText).GetProperty(nameof(LocalizeText.ID))!.SetMethod!,
    ];

    [GeneratedRegex(@"(?<={)[a-zA-Z_]\w*(?=})")]
    private static partial Regex Token { get; }

    public IEnumerable<string> Run(LoadedContent content) =>
        from use in content.NamesPassedTo(LookUps)
        from key in KeysIn(use.Name)
        where !Localizator.IsLocalizable(key)
        select $"{use.Place}: there is no text '{key}'";

    /// <summary>
    /// "{a} and {b}" gives the keys a and b; a phrase without such tokens is itself the key.
    /// </summary>
    private static IEnumerable<string> KeysIn(string phrase) =>
        Token.Matches(phrase).Select(token => token.Value).DefaultIfEmpty(phrase);
}
