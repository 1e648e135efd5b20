/*
 * Runs each trial with small numbers and a fixed seed where it takes one. The nested classes
 * differ only in the trial and its size; all hand it to Passes, which runs it and judges the
 * findings.
 */
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Short runs of the trials that <c>playtest soak</c> runs in full.</summary>
/// <remarks>Each trial has a class of its own, so that the trials run side by side.</remarks>
public static class SoakTests
{
    public sealed class Kills
    {
        [Fact]
        public void AKilledGameLeavesAWholeSaveWithEveryPurchase() =>
            Passes(findings => KillTrial.Run(findings, seed: 1, kills: 2));
    }

    [RunsLong]
    public sealed class Damage
    {
        [Fact]
        public void DamagedDataCrashesNothingAndLosesNoSave() =>
            Passes(findings => DamageTrial.Run(findings, seed: 1, casesPerKind: 100, launches: 1));
    }

    [RunsLong(2)]
    public sealed class Locales
    {
        [Fact]
        public void ASaveLoadsTheSameUnderAnotherLocale() =>
            Passes(findings => LocaleTrial.Run(findings, makers: ["de-DE"], loaders: ["tr-TR"]));
    }

    [RunsLong(2)]
    public sealed class Clocks
    {
        [Fact]
        public void AWrongClockPaysNoMoreThanTheMoneyBoxHolds() => Passes(findings => ClockTrial.Run(findings, [365]));
    }

    [RunsLong(2)]
    public sealed class Monkey
    {
        [Fact]
        public void PlayGoesOnAfterRandomInput() =>
            Passes(findings => MonkeyTrial.Run(findings, seed: 1, players: 3, inputsEach: 60));
    }

    public sealed class Endurance
    {
        [Fact]
        public void NothingPilesUpFromCityToCity() =>
            Passes(findings => EnduranceTrial.Run(findings, seed: 1, tours: 3, minutesPerCity: 0, tolerance: 1.3));
    }

    private static void Passes(Action<Findings> trial)
    {
        var findings = Findings.Of(trial);

        Assert.True(findings.Faults is [], string.Join("\n\n", findings.Faults));
        // A trial that counted nothing has tested nothing, so an empty result fails even without
        // faults.
        Assert.NotEmpty(findings.Counts);
    }
}
