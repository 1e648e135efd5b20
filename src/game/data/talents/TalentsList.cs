using Velmora.Helpers.Utils;
using static Data.PlayerInfo.WalletInfo;

namespace Data.World;

/// <summary>The talents sheet: under each talent's id, one row per level with its value and price.</summary>
public sealed class TalentsList : SimpleTSVRemoteData
{
    public BaseTalent[] Talents { get; internal set; } = [];

    /// <summary>Reads "1000" as coins and "50 hard" as crystals.</summary>
    public static bool TryGetPrice(string? text, out Price price)
    {
        var parts = (text ?? "").Split(' ');
        var amount = Cell.Double(parts[0]);
        var isHard = parts is [_, "кр" or "кр." or "hard" or "crystal" or "cr", ..];
        price = new Price(isHard ? MoneyType.Hard : MoneyType.Coins, amount ?? 0);
        return amount.HasValue;
    }

    /// <summary>An authoring aid: lists every talent found among the resources.</summary>
    public void FillTalents()
    {
        if (Resources.LoadAll<BaseTalent>("").ToArray() is { Length: > 0 } found)
            Talents = found;
    }

    internal BaseTalent? Find(string name) => Array.Find(Talents, talent => Cell.SameName(talent.Name, name));

    protected override void OnData(string[][] table)
    {
        if (table.Length == 0 || Talents.Length < 2)
        {
            LogWarning("TalentsList table is empty");
            return;
        }

        var columns = new SheetColumns(table[0], name => LogWarning("TalentsList duplicate keys " + name));
        if (!columns.Has("id") || !columns.Has("value") || !columns.Has("price"))
        {
            LogWarning("the sheet needs the columns id, value and price");
            return;
        }

        for (var first = 1; first < table.Length; first++)
        {
            if (columns.Find(table[first], "id") is { } id && Find(id) is { } talent)
                Fill(talent, table[first..], columns);
        }
    }

    /// <summary>Reads levels up to the next id, blank value or unreadable price.</summary>
    private static void Fill(BaseTalent talent, string[][] rows, SheetColumns columns)
    {
        List<string> values = [];
        List<Price> prices = [];
        foreach (var row in rows.TakeWhile((row, index) => index == 0 || columns.Find(row, "id") is null))
        {
            if (columns.Find(row, "value") is not { } value || !TryGetPrice(columns.Find(row, "price"), out var price))
                break;

            values.Add(value);
            prices.Add(price);
        }

        // With no level left the talent would forget what it does, and no later sheet could fill it again.
        if (values.Count > 0)
            talent.FillBalance(values, prices);
    }
}
