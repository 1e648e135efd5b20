namespace Velmora.Helpers.Initialization;

/// <summary>The registry of services that have reported themselves ready.</summary>
public static class InitIndicator
{
    private static readonly HashSet<IInitIndicator> initialized = new(ReferenceEqualityComparer.Instance);

    /// <summary>Records the service's state and announces it, also when it has not changed.</summary>
    public static void SetInitialized(this IInitIndicator self, bool isInitialized)
    {
        if (!isInitialized)
            initialized.Remove(self);
        else if (initialized.Add(self))
            Log.Info($"{self.GetType().Name} is initialized");
        else
            Log.Warning($"{self.GetType().Name} is initialized again");
        self.OnInitialized.Invoke(isInitialized);
    }

    public static bool IsInitialized(this IInitIndicator self) => initialized.Contains(self);
}
