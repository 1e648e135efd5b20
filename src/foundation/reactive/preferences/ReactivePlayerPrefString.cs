/*
 * Turns null into empty text before storing it, while the base class announces the value as given.
 */
namespace Velmora.Helpers.Reactive;

/// <summary>A stored text.</summary>
public sealed class ReactivePlayerPrefString(string key, string defaultValue)
    : ReactivePlayerPref<string>(key, defaultValue)
{
    protected override string Get() => Prefs.GetString(key, defaultValue);

    protected override void Set(string? value) => Prefs.SetString(key, value ?? "");
}
