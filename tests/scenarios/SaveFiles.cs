using Data.PlayerInfo;
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Preference files of played saves, to be laid on disk before a launch.</summary>
internal static class SaveFiles
{
    /// <summary>A file for each figure of coins, in order: the first city reached, left at that figure and saved.</summary>
    public static List<string> WithCoins(Profile profile, params double[] coins)
    {
        var files = new List<string>();
        foreach (var figure in coins)
        {
            profile.Play(game =>
            {
                game.BootToWorld();
                game.Coins = figure;
                User.Save();
                Assert.True(Prefs.Flush());
                files.Add(File.ReadAllText(profile.PreferencesPath));
            });
        }
        return files;
    }
}
