using Data.PlayerInfo;
using Game.PurchasesShop;
using Game.UI;
using Glowtown.Content;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Playtest;

/// <summary>The process that <see cref="KillTrial"/> kills: it tells what it loaded, then saves and buys without end.</summary>
internal static class KillVictim
{
    public const string Command = "save-until-killed";

    /// <summary>Followed by the round as three records have it, and the purchases as three records have them.</summary>
    public const string Loaded = "loaded";

    /// <summary>Followed by the round that is now on disk.</summary>
    public const string Saved = "saved";

    /// <summary>The store is asking, so a purchase may be made from here on.</summary>
    public const string Asked = "asked";

    /// <summary>The store has taken the answer, so the purchase must never be lost.</summary>
    public const string Confirmed = "confirmed";

    private const string RoundKey = "round";

    private static Purchase Pack => ShopItems.Get(ShopItems.CrystalPacks[0]);

    public static int Run(string folder, int launch)
    {
        var profile = new Profile(folder) { Seed = launch };
        profile.UtcNow += TimeSpan.FromMinutes(launch);
        profile.PlayHere(game =>
        {
            game.BootToWorld();
            Report(game.Player);

            // The input ends with the trial, should that die first.
            for (var orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted; )
            {
                Save(game.Player);
                Buy(game);
            }
        });
        return 1;
    }

    private static void Report(UserInfo player)
    {
        double[] figures =
        [
            player.Wallet.Get(MoneyType.Hearts),
            player.Keys.KeyCount(RoundKey),
            player.Main.Rating,
            player.Wallet.Get(MoneyType.Hard) / Pack.Reward!.Currency[0].Value,
            player.Keys.KeyCount(Pack.PurchaseId),
            player.Statistics.Get(ParamType.InAppsBought),
        ];
        Console.WriteLine($"{Loaded} {string.Join(' ', figures)}");
    }

    private static void Save(UserInfo player)
    {
        player.Wallet.Add(MoneyType.Hearts, 1);
        player.Keys.AddKey(RoundKey);
        player.Main.Rating++;
        User.Save();
        if (Prefs.Flush())
            Console.WriteLine($"{Saved} {player.Main.Rating}");
    }

    private static void Buy(GameDriver game)
    {
        ShopEngine.Buy(Pack, TopBar.Instance.Owner);
        game.Advance(0.3);
        var confirm = GameDriver.ButtonOf(game.StoreCard!, "store_confirm");
        Console.WriteLine(Asked);
        game.Tap(confirm);
        Console.WriteLine(Confirmed);
        game.Frame(2);
    }
}
