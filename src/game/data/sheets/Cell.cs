using System.Globalization;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Data.World;

/// <summary>Reads the text of a sheet cell, the same in every locale; null stands for a text that does not parse.</summary>
internal static class Cell
{
    public static int? Int(string? text) =>
        int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A number in which a comma groups thousands.</summary>
    public static double? Double(string? text) =>
        double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A number with either a decimal point or a decimal comma.</summary>
    public static double? Number(string? text) => Double(text?.Replace(',', '.'));

    public static bool TryPrice(string? currency, string? amount, out Price price) =>
        Price.TryParse(currency, amount?.Replace(',', '.'), out price);

    /// <summary>The currency of a word; coins for an unknown one.</summary>
    public static MoneyType Currency(string? word) => TryPrice(word, "0", out var price) ? price.Type : MoneyType.Coins;

    public static ValueTypeEnum ValueType(string? word) =>
        word?.ToLowerInvariant() switch
        {
            "coef" or "coefs" => ValueTypeEnum.Coef,
            "value" or "values" => ValueTypeEnum.Value,
            _ => ValueTypeEnum.Unknown,
        };

    public static bool SameName(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    public static bool IsBlank(string[] row, int column) => string.IsNullOrWhiteSpace(row.ElementAtOrDefault(column));
}
