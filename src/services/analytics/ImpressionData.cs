namespace VL;

/// <summary>Extra parameters that wait for the next revenue or purchase event.</summary>
internal sealed class ImpressionData
{
    private Dictionary<string, object>? parameters;

    public void Replace(IReadOnlyDictionary<string, object>? values) => parameters = values?.ToDictionary();

    public void Set(string key, object value) => (parameters ??= [])[key] = value;

    /// <summary>Hands the parameters over, leaving none.</summary>
    public Dictionary<string, object>? Take()
    {
        var taken = parameters;
        parameters = null;
        return taken;
    }
}
