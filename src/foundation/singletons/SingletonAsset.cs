using Velmora.Helpers.Events;

namespace Velmora.Helpers.Singletons;

/// <summary>A packaged data asset that exists once, loaded from <see cref="AssetPath"/> on first use.</summary>
public abstract class SingletonAsset<T> : DataAsset
    where T : SingletonAsset<T>
{
    /// <summary>Raised when <see cref="Instance"/> is assigned, but not when it is loaded.</summary>
    public static readonly EventConcrete<T?> OnInstanceChanged = new();

    private static T? instance;

    /// <summary>Null, with a logged error, when the content lacks the asset.</summary>
    public static T Instance
    {
        get
        {
            if (!IsInstanced && !SingletonUtility.IsApplicationQuit)
            {
                instance = Resources.Load<T>(AssetPath);
                if (instance is null)
                    Log.Error($"{typeof(T).Name} cannot be instanced.");
            }
            return instance!;
        }
        set
        {
            if (value == instance)
                return;
            instance = value;
            OnInstanceChanged.Invoke(value);
        }
    }

    public static bool IsInstanced => instance is not null;

    public static string AssetPath => ContentCatalog.PathOf(typeof(T));
}
