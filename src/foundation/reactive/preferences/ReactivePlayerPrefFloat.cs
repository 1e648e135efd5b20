/*
 * Hands numbers over unconverted; the base class compares them by Equals, under which NaN matches
 * NaN.
 */
namespace Velmora.Helpers.Reactive;

/// <summary>A stored number.</summary>
public sealed class ReactivePlayerPrefFloat(string key, float defaultValue)
    : ReactivePlayerPref<float>(key, defaultValue)
{
    protected override float Get() => Prefs.GetFloat(key, defaultValue);

    protected override void Set(float value) => Prefs.SetFloat(key, value);
}
