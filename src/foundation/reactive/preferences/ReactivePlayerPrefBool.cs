/*
 * Reads any stored number other than 0 as true, and hands the default to the read as a number too.
 */
namespace Velmora.Helpers.Reactive;

/// <summary>A flag, stored as 1 or 0.</summary>
public sealed class ReactivePlayerPrefBool(string key, bool defaultValue) : ReactivePlayerPref<bool>(key, defaultValue)
{
    protected override bool Get() => Prefs.GetInt(key, defaultValue ? 1 : 0) != 0;

    protected override void Set(bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
