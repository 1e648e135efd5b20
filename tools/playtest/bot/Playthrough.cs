using VL;

namespace Glowtown.Playtest;

/// <summary>A player's way from an empty profile: sittings of an hour, with a coffee break and a night between them in turn.</summary>
internal static class Playthrough
{
    private const int MostSittings = 24;

    private static readonly TimeSpan CoffeeBreak = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan Night = TimeSpan.FromHours(10);

    /// <param name="untilWorld">Stops once the salon of that city, counted from 1, has opened; none plays to the end.</param>
    public static void Run(Journal journal, int seed, int? untilWorld = null, Action? afterSitting = null)
    {
        using var profile = new Profile
        {
            Seed = seed,
            Consent = VLStructs.UserConsent.Unknown,
            HasFinishedTutorials = false,
        };
        var seeds = new Random(seed);
        for (var sitting = 1; !journal.IsOver; sitting++)
        {
            var isEvening = sitting % 2 == 0;
            profile.Seed = seeds.Next();
            PlaySitting(profile, journal, isEvening, untilWorld);
            afterSitting?.Invoke();
            profile.UtcNow += isEvening ? Night : CoffeeBreak;
            if (sitting == MostSittings && !journal.IsOver)
                journal.GiveUp($"The game is not over after {MostSittings} hours");
        }
    }

    private static void PlaySitting(Profile profile, Journal journal, bool isEvening, int? untilWorld) =>
        profile.Play(game => new Sitting(game, journal, isEvening, untilWorld).Play());
}
