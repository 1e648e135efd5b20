/*
 * Writes and parses with the invariant culture, so text stored under one system language can be
 * read under another. Text that does not parse gives the default.
 */
using System.Globalization;

namespace Velmora.Helpers.Reactive;

/// <summary>A date and time, stored as text to the whole second.</summary>
public sealed class ReactivePlayerPrefDateTime(string key, DateTime defaultValue)
    : ReactivePlayerPref<DateTime>(key, defaultValue)
{
    private const DateTimeStyles Styles = DateTimeStyles.AllowWhiteSpaces | DateTimeStyles.NoCurrentDateDefault;

    protected override DateTime Get() =>
        DateTime.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, Styles, out var stored)
            ? stored
            : defaultValue;

    /// <summary>
    /// This format drops fractions: 10:15:30.75 is stored as 10:15:30.
    /// </summary>
    protected override void Set(DateTime value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
