namespace Velmora.UI;

/// <summary>Finds or makes the page of a class, and initialises each page once.</summary>
public sealed class ScreenLocator(string resourcesPath)
{
    private readonly string _resourcesPath = resourcesPath;
    private readonly List<IScreen> _createdScreenList = [];

    public IScreen? FindScreenOfType<T>()
        where T : IScreen => FindScreenOfType(typeof(T));

    /// <summary>The page of exactly that class: a known one, else one in the scene, else a copy of a template.</summary>
    public IScreen? FindScreenOfType(Type type)
    {
        _createdScreenList.RemoveAll(screen => screen is Component { IsDestroyed: true });
        var page =
            FirstIn(_createdScreenList)
            ?? FirstIn(Scenes.FindAll<AbstractScreen>(includeInactive: true))
            ?? FirstIn(Resources.FindLoaded<AbstractScreen>())?.Copy()
            ?? FirstIn(Resources.LoadAll<AbstractScreen>(_resourcesPath))?.Copy();
        if (page is null)
            Log.Error($"Unable to find screen {type.FullName}");
        else
            AddScreenToCreated(page);
        return page;

        TPage? FirstIn<TPage>(IEnumerable<TPage> pages)
            where TPage : class => pages.FirstOrDefault(candidate => candidate.GetType() == type);
    }

    public void AddScreenToCreated(IScreen screen)
    {
        if (HasScreenInList(screen))
            return;
        screen.Init();
        _createdScreenList.Add(screen);
    }

    public bool HasScreenInList(IScreen screen) => _createdScreenList.Contains(screen);

    public void ResetCreated() => _createdScreenList.Clear();
}
