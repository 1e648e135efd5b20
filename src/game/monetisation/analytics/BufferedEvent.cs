namespace Game;

/// <summary>An analytics event that waits while amounts are added to it.</summary>
internal sealed class BufferedEvent(string name, Dictionary<string, object>? values, string valueName, double value)
{
    private double sum = value;

    public DateTime LastUpdated { get; private set; } = Time.UtcNow;

    public void Merge(double amount)
    {
        sum += amount;
        LastUpdated = Time.UtcNow;
    }

    /// <summary>Sends the event with the order of magnitude of its sum.</summary>
    public void Send()
    {
        var table = values ?? [];
        table[valueName] = sum <= 9 ? 0 : (int)Math.Log10(sum);
        AnalyticsManager.LogEvent(name, table);
    }
}
