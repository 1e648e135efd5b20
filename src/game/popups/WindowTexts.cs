using Velmora.Localization;

namespace Game.Popups;

/// <summary>The ways in which windows word their headings and levels.</summary>
internal static class WindowTexts
{
    /// <summary>The translation of a key in capitals.</summary>
    public static string Upper(string key) => key.localized().ToUpperInvariant();

    /// <summary>A level as the player counts it, from 1.</summary>
    public static string Level(int shownLevel) => string.Format("lvl_habitat".localized(), shownLevel);

    /// <summary>A factor to the nearest whole number, such as "X2".</summary>
    public static string Factor(double factor) => $"X{Math.Round(factor, MidpointRounding.ToEven):F0}";
}
