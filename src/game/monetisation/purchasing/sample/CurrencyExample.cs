namespace Velmora.Purchasing;

/// <summary>A sample currency that only reports what it is given, in the sample shop window.</summary>
public sealed class CurrencyExample : Currency
{
    public override void OnAddValue(long amount)
    {
        var line = $"Add {amount} to currency: {nameof(CurrencyExample)}";
        Log.Info(line);
        var window =
            Scenes.Find<ShopWindowController>()
            ?? throw new InvalidOperationException("There is no sample shop window in the scene.");
        window.Append(line);
    }
}
