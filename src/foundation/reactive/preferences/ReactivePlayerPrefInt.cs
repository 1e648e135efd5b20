/*
 * Hands integers over unconverted; the default accompanies each read and is not written at
 * construction.
 */
namespace Velmora.Helpers.Reactive;

/// <summary>A stored whole number.</summary>
public sealed class ReactivePlayerPrefInt(string key, int defaultValue) : ReactivePlayerPref<int>(key, defaultValue)
{
    protected override int Get() => Prefs.GetInt(key, defaultValue);

    protected override void Set(int value) => Prefs.SetInt(key, value);
}
