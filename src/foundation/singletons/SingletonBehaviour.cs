using Velmora.Helpers.Events;

namespace Velmora.Helpers.Singletons;

/// <summary>A component that exists once, and is found or made on first use.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    public static readonly EventConcrete<T?> OnInstanceChanged = new();

    private static T? instance;

    /// <summary>The one in the scenes, else a copy of the template at <see cref="AssetPath"/>, else a bare one.</summary>
    /// <remarks>Nothing is made while quitting, so teardown code asks <see cref="IsInstanced"/> first.</remarks>
    public static T Instance
    {
        get
        {
            if (!IsInstanced)
                FindOrCreate();
            return instance!;
        }
    }

    /// <summary>Whether there is an instance; never makes one.</summary>
    public static bool IsInstanced => instance.IsAlive();

    public static string AssetPath => ContentCatalog.PathOf(typeof(T));

    /// <summary>True to live and die with the scene; false to move to the root and survive scene loads.</summary>
    protected virtual bool Destroyable => false;

    private static string TypeName => typeof(T).Name;

    protected override void OnCreate()
    {
        if (!IsInstanced)
        {
            SetInstance((T)this);
            if (Destroyable)
                return;
            Owner.SetParent(null);
            Owner.SurvivesSceneLoads = true;
        }
        else if (instance != this)
        {
            Log.Warning($"{TypeName} instance duplication.");
            Owner.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            SetInstance(null);
    }

    protected override void OnAppQuit() => SingletonUtility.IsApplicationQuit = true;

    private static void FindOrCreate()
    {
        // One that was never activated is destroyed without notice; it counts as none.
        instance = null;
        SetInstance(Scenes.Find<T>(includeInactive: true));
        if (SingletonUtility.IsApplicationQuit)
            return;

        if (!IsInstanced && Resources.Load<T>(AssetPath) is { } template)
        {
            SetInstance(template.Copy());
            Log.Info($"{TypeName} instanced from resource.");
        }
        if (!IsInstanced && !typeof(T).IsAbstract)
        {
            SetInstance(SceneObject.Spawn(TypeName).Add((T)Activator.CreateInstance(typeof(T), nonPublic: true)!));
            Log.Info($"{TypeName} instanced from scratch.");
        }

        if (instance.IsAlive())
            instance.Owner.Name = TypeName;
        else
            Log.Error($"{TypeName} cannot be instanced.");
    }

    private static void SetInstance(T? value)
    {
        if (value == instance)
            return;
        instance = value;
        OnInstanceChanged.Invoke(value);
    }
}
