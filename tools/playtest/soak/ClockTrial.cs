using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Popups.MiniGames;

namespace Glowtown.Playtest;

/// <summary>Sets the device's clock wrong and right again, with the game closed and with it minimised, and watches the pay.</summary>
internal static class ClockTrial
{
    private const double Year = 365;

    /// <summary>In days; the ends are the calendar's first and last years.</summary>
    public static readonly double[] Jumps =
    [
        -1.0 / 24,
        -Year,
        -60 * Year,
        -2027 * Year,
        3,
        Year,
        100 * Year,
        7970 * Year,
        7977.9 * Year,
    ];

    public static void Run(Findings findings, double[] jumps)
    {
        using var original = SampleSaves.Create(SampleSaves.Stage.Middle);
        foreach (var days in jumps)
        {
            using var profile = original.Clone();
            var jump = TimeSpan.FromDays(days);
            findings.Try($"the clock moved by {days:G4} days", () => Launch(findings, profile, jump));
            findings.Try($"the clock put right after {days:G4} days", () => Launch(findings, profile, -jump));
        }
    }

    private static void Launch(Findings findings, Profile profile, TimeSpan jump)
    {
        profile.UtcNow += jump;
        profile.Play(game =>
        {
            game.AdvanceUntil(() => User.IsLoaded);
            CheckPay(findings, game, game.BootToWorld);
            CheckTimers(findings, game);

            foreach (var move in (TimeSpan[])[-jump, jump])
            {
                StartTimers(game);
                game.Clock.UtcNow += move;
                CheckPay(findings, game, () => ComeBack(game));
                CheckTimers(findings, game);
                new Wayfinder(game).ProveThatPlayGoesOn();
            }
            StartTimers(game);
        });
    }

    /// <summary>Twice, since the first return comes before the new time is known.</summary>
    private static void ComeBack(GameDriver game)
    {
        game.StayAway(1);
        game.Frame(3);
        game.StayAway(1);
    }

    private static void StartTimers(GameDriver game)
    {
        foreach (var buff in Buffs.Instance.Items)
            game.Player.Bonuses.AddBuff(buff, buff.TimeSeconds);
        game.Player.Keys.AddKey(FreeTicketField.key);
    }

    private static void CheckPay(Findings findings, GameDriver game, Action comeBack)
    {
        var before = game.Coins;
        var rate = Scenes.Find<WorldController>()?.IncomeCoinsPerSecond ?? 0;
        comeBack();
        var paid = game.Coins - before;

        // A minute more, for the visitors who pay meanwhile.
        var seconds = game.World.BonusManager[BonusManager.ParamTypes.MoneyBoxSize] + 60;
        var most = Math.Max(rate, game.World.IncomeCoinsPerSecond) * seconds;
        findings.Require(paid >= 0 && paid <= most, $"{paid} coins were paid, and the money box holds {most}.");
        findings.Count("returns under a moved clock");
    }

    /// <summary>A boost must not last, nor a gift be withheld, for as long as the clock was wrong.</summary>
    private static void CheckTimers(Findings findings, GameDriver game)
    {
        var longest = TimeSpan.FromDays(2).TotalSeconds;
        foreach (var (buff, expires) in game.Player.Bonuses.AllBuffs)
            findings.Require(expires - SyncTime.SyncedTime < longest, $"{buff.Name} runs for days or years.");
        findings.Require(
            game.Player.Keys.KeyOld(FreeTicketField.key) > -longest,
            "The free ticket is days or years off."
        );
    }
}
