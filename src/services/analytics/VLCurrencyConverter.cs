using System.Globalization;
using Newtonsoft.Json.Linq;

namespace VL;

/// <summary>Converts store prices to US dollars. The kit's start-up does not load the rates, and without them all is 0.</summary>
public static class VLCurrencyConverter
{
    private const float Timeout = 20;

    /// <summary>Units of each currency to the euro.</summary>
    private static readonly Dictionary<string, double> CurrencyValues = [];

    /// <summary>Asks for yesterday's rates. The address holds the access key, so it is never logged.</summary>
    public static void Init()
    {
        var date = Time.LocalNow.AddDays(-1).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        VLLog.LogDebug($"LOADING: CurrencyConverter for date {date}");
        var key = Uri.EscapeDataString(VLSettings.CurrencyAccessKey);
        VLLoader.Load($"{VLSettings.CurrencyHost}/currency/{date}/?access_key={key}&base=EUR", Timeout, ParseResult);
    }

    public static void ParseResult(WWWLoaderResult result)
    {
        VLLog.LogDebug(result.Result);
        if (!result.Succeeded || result.Result == "")
            return;
        try
        {
            if (VLJson.Read<JToken>(result.Result) is not JObject reply || reply["rates"] is not JObject rates)
                return;
            foreach (var rate in rates.Properties())
                CurrencyValues.Add(rate.Name, (double)rate.Value);
            VLLog.LogDebug($"CurrencyConverter added {CurrencyValues.Count} items");
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
        }
    }

    public static double ConvertToUSD(string? currencyCode, double price) =>
        CurrencyValues.GetValueOrDefault(currencyCode?.ToUpperInvariant() ?? "") is > 0 and var rate
            ? price / rate * CurrencyValues.GetValueOrDefault("USD")
            : 0;
}
