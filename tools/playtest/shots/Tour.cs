using VL;

namespace Glowtown.Playtest;

/// <summary>A walk through every screen of the game, in legs that each start from a new profile.</summary>
public static class Tour
{
    private const string FirstLaunch = "first-launch";

    private static readonly Dictionary<string, string> Locales = new() { ["en"] = "en-US", ["ru"] = "ru-RU" };

    private static readonly Dictionary<string, Action<Tourist>> Routes = new()
    {
        [FirstLaunch] = FirstLaunchLeg.Walk,
        ["buildings"] = BuildingsLeg.Walk,
        ["dialogs"] = DialogsLeg.Walk,
        ["offers"] = OffersLeg.Walk,
        ["nails"] = NailsLeg.Walk,
        ["cities"] = CitiesLeg.Walk,
    };

    public static IEnumerable<string> Languages => Locales.Keys;

    public static IEnumerable<string> Legs => Routes.Keys;

    /// <summary>Walks one leg, and gives what was wrong with its screens or kept it from its end.</summary>
    /// <param name="atEachScreen">Is given the screen's name.</param>
    /// <param name="window">The shape of the window to play in; none for one of the screen's own shape.</param>
    public static List<string> Take(
        string leg,
        string language,
        Action<GameDriver, string>? atEachScreen = null,
        Vector2? window = null
    )
    {
        using var profile = new Profile { Locale = Locales[language] };
        if (leg == FirstLaunch)
            (profile.Consent, profile.HasFinishedTutorials) = (VLStructs.UserConsent.Unknown, false);

        List<string> faults = [];
        profile.Play(game =>
        {
            if (window is { } size)
                game.ShowIn(size);
            var tourist = new Tourist(game, atEachScreen);
            try
            {
                Routes[leg](tourist);
            }
            catch (PlaytestException obstacle)
            {
                faults.Add($"The leg '{leg}' ends after {tourist.LastScreen}: {obstacle.Message}");
            }
            faults.AddRange(tourist.Faults);
        });
        return faults;
    }
}
