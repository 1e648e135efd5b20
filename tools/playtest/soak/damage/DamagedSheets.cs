/*
 * Feeds the game's tables damaged versions of the packaged sheets and watches what they then
 * answer. Consult turns the answers about buildings, quests and talents into lines of text; the
 * list taken before any damage is the measure. In a case, TableOf finds the table, Read gives it
 * the bad rows and consults, and the good sheet is put back. The tables are shared between cases,
 * so a sheet left damaged would spoil later ones.
 */
using Data.World;
using Game.PurchasesShop;
using Glowtown.Content;
using Velmora.Helpers.Utils;

namespace Glowtown.Playtest;

/// <summary>Gives each table damaged sheets, as a download could, and then asks the tables what the game asks of them.</summary>
internal static class DamagedSheets
{
    public static void Try(DamageTrial trial)
    {
        using var profile = new Profile();
        profile.PlayWithoutScene(game =>
        {
            var sheets = PackagedFiles.In("tables").ToList();
            var sound = Consult();
            trial.Repeat(
                "sheets",
                number =>
                {
                    var path = sheets[number % sheets.Count];
                    var (table, good) = (TableOf(path), PackagedFiles.Read(path));
                    // The kind of damage changes after a full round of sheets: with 10 sheets,
                    // cases 0 to 9 damage the text, 10 to 19 falsify cells, and 20 to 29 damage
                    // the text again.
                    var bad =
                        number / sheets.Count % 2 == 0
                            ? Sheet.Split(trial.Vandal.Damage(good))
                            : Falsify(trial.Vandal, good);
                    trial.Findings.Begin($"{path}, case {number}");
                    try
                    {
                        trial.Reports(game, () => Read(table, bad));
                    }
                    finally
                    {
                        // Runs even if the read throws, so the next case meets the good sheet
                        // again.
                        trial.Reports(game, () => table.ReadSheet(Sheet.Split(good)));
                    }
                }
            );
            var left = string.Join(", ", Consult().Except(sound));
            trial.Findings.Require(left == "", $"The good sheets do not put these right again: {left}");

            void Read(RemoteData table, string[][] rows)
            {
                var accepted = table.ReadSheet(rows);
                var answers = Consult();
                // An accepted sheet may change the answers, and consulting it only has to go
                // without a crash; a refused one must leave them as they were.
                trial.Findings.Require(accepted || answers.SequenceEqual(sound), "A refused sheet changed its table.");
            }
        });
    }

    /// <summary>
    /// Names without an arm of their own are looked up as balance tables; a sheet that no table
    /// claims throws here.
    /// </summary>
    private static RemoteData TableOf(string path) =>
        Path.GetFileNameWithoutExtension(path) switch
        {
            "buildings" => Buildings.Instance.buildingsInfos,
            "quests" => Quests.Instance.quests,
            "talents" => Talents.Instance.talents!,
            "customer-timings" => CustomersTimings.Instance!,
            "buying-keys" => BuyingKeys.Instance.keys!,
            var name => BalanceTables.Instance[name] ?? throw new PlaytestException($"No table reads {path}."),
        };

    private static string[][] Falsify(Vandal vandal, string sheet)
    {
        var rows = Sheet.Split(sheet);
        for (var cells = 0; cells < 3; cells++)
        {
            // Picks may fall on the same cell, so one to three cells are touched.
            var row = vandal.AnyOf(rows);
            var column = vandal.AnyOf([.. Enumerable.Range(0, row.Length)]);
            row[column] = vandal.FalsifyText(row[column]);
        }
        return rows;
    }

    private static List<string> Consult()
    {
        List<string> answers = [];
        foreach (var building in Buildings.Instance.AllBuildings)
        {
            // Asks as if each upgrade of the building stood at level 3.
            int[] levels = [.. building.Upgrades.Select(_ => 3)];
            var (income, interval) = (building.GetIncome(levels).Value, building.GetInterval(levels));
            answers.Add($"{building.Name} {building.Cost.Value} {income} {interval} {building.GetStage(levels)}");
            foreach (var line in building.Upgrades)
                answers.Add(
                    $"{line.BalanceTableKey} {BalanceTables.Instance[line.BalanceTable]?.GetPrice(line.BalanceTableKey, 1)}"
                );
        }
        Quests.Instance.Init();
        foreach (var quest in Quests.Instance.AllQuests)
            answers.Add($"{quest.Description} {quest.Reward.Value} {quest.GetProgress(1)}");
        foreach (var talent in Talents.Instance.AllTalents)
            answers.Add($"{talent.Name} {talent.MaxLevel} {talent.GetPrice(1)?.Value}");
        return answers;
    }
}
