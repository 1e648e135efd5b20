using System.Text.Json.Nodes;
using Data.PlayerInfo;
using Glowtown.Playtest;
using VL;
using Crypto = Velmora.Crypto.Crypto;

namespace Glowtown.Tests;

/// <summary>A newest file that still reads but has lost what the older files beside it hold.</summary>
public sealed class LostSaveTests : GameTest
{
    private const string Entry = "SavePrefsData";
    private const double SpareCoins = 142_451;
    private const double PreviousCoins = 302_573;

    private static readonly string[] Settings = ["soundLevel", "musicLevel", "vibration"];

    /// <summary>The files of a spare save and a previous one, each played, saved and left at its figure of coins.</summary>
    private static readonly Lazy<(string Spare, string Previous)> Saves = new(MakeSaves);

    public enum Loss
    {
        /// <summary>The save alone is gone; the settings and the consent are left.</summary>
        Save,

        /// <summary>Every section is empty.</summary>
        Everything,
    }

    /// <summary>
    /// What the newest file lacks comes from the previous file, and a launch that saves and quits leaves the previous
    /// file's coins in every file on disk, with a line naming what was missing and where it was found.
    /// </summary>
    [Theory]
    [InlineData(Loss.Save)]
    [InlineData(Loss.Everything)]
    public void WhatTheNewestFileHasLostIsTakenFromThePreviousOne(Loss loss)
    {
        var (spare, previous) = Saves.Value;
        var newest = JsonNode.Parse(previous)!;
        if (loss == Loss.Save)
            newest["texts"]!.AsObject().Remove(Entry);
        else
            newest = JsonNode.Parse("""{"integers":{},"floats":{},"texts":{}}""")!;
        File.WriteAllText(Profile.PreferencesPath, newest.ToJsonString());
        File.WriteAllText(Path.Combine(Profile.Folder, "preferences.previous.json"), previous);
        File.WriteAllText(Path.Combine(Profile.Folder, "preferences.spare.json"), spare);
        Profile.Consent = VLStructs.UserConsent.Unknown;

        Profile.Play(game =>
        {
            var errors = game.CollectErrors(() =>
            {
                game.BootToWorld();
                game.Advance(25);
            });

            Assert.InRange(game.Coins, PreviousCoins, PreviousCoins * 2);
            string[] lost = loss == Loss.Save ? [Entry] : [Entry, VLPrivacy.ConsentKey, .. Settings];
            Assert.Equal(
                lost.Select(key =>
                    $"preferences.json has no \"{key}\", so the one in preferences.previous.json is used."
                ),
                errors
            );
            Assert.Equal(0, game.CountLines("Show privacy dialogs"));
        });

        var onDisk = CoinsOnDisk(Profile.Folder);
        Assert.NotEmpty(onDisk);
        Assert.All(onDisk, coins => Assert.InRange(coins, PreviousCoins, PreviousCoins * 2));
    }

    [Fact]
    public void AFileWithoutASaveAndNothingOlderStartsANewGameAndSaysSo()
    {
        var newest = JsonNode.Parse(Saves.Value.Previous)!;
        newest["texts"]!.AsObject().Remove(Entry);
        File.WriteAllText(Profile.PreferencesPath, newest.ToJsonString());

        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Equal(1, game.Coins);
            Assert.Equal(1, game.CountLines("SavePrefs: there is no save, so a new game starts."));
        });
    }

    private static (string Spare, string Previous) MakeSaves()
    {
        using var profile = new Profile();
        var files = SaveFiles.WithCoins(profile, SpareCoins, PreviousCoins);
        return (files[0], files[1]);
    }

    /// <summary>The coins of the save in each preferences file of the folder; a file without a save counts as none.</summary>
    private static List<double> CoinsOnDisk(string folder)
    {
        var coins = new List<double>();
        using var reader = new Profile();
        reader.PlayWithoutScene(_ =>
        {
            foreach (var file in Directory.GetFiles(folder, "preferences*.json"))
            {
                var save = (string?)JsonNode.Parse(File.ReadAllText(file))!["texts"]![Entry];
                if (save is null)
                {
                    coins.Add(0);
                    continue;
                }
                var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(save));
                var wallet = Crypto.DeserializeFromBytes<string>(
                    Crypto.Decrypt((byte[])map[Crypto.SHA256("usersave_wallet")]!)!
                );
                coins.Add(JsonNode.Parse(wallet)!["values"]![0]!.GetValue<double>());
            }
        });
        return coins;
    }
}
