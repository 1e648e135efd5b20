using System.Runtime.Loader;

namespace Velmora.UI;

/// <summary>Shows pages by their class, keeps their history and answers the back key, across scene loads.</summary>
/// <remarks>The game's own windows are built on <see cref="Game.Popups.BasePopup"/> and do not go through it.</remarks>
public sealed class ScreenController : Component
{
    public const string TemplatePath = "Screens/ScreenController";

    private static ScreenController? _instance;
    private static string? _waitForLoadedScene;
    private static Type? _pendingType;
    private static object[]? _pendingArgs;

    /// <summary>The full class name of the page to begin with; empty for none.</summary>
    public string FirstScreen = "Velmora.UI.MainMenuScreen";

    /// <summary>The resource folder of the pages' templates.</summary>
    public string ResourcesPath = "Screens";

    /// <summary>Whether the back key quits when there is nothing to go back to.</summary>
    public bool ExitFromAppAtBackPressed;

    private readonly Stack<IScreen> _screenStack = new();
    private readonly Stack<IScreen> _popupStack = new();
    private IScreen? _currentScreen;
    private ScreenLocator? _locator;
    private (string Scene, int Frame) _createdAt;

    private static bool IsLoading => _waitForLoadedScene is not null;

    private ScreenLocator Locator => _locator ??= new ScreenLocator(ResourcesPath);

    /// <summary>The one that is running, else a copy of the template; null when there is neither.</summary>
    public static ScreenController? GetInstance() =>
        _instance =
            _instance.OrNull()
            ?? Scenes.Find<ScreenController>()
            ?? Resources.Load<ScreenController>(TemplatePath)?.Copy();

    /// <param name="sceneName">The scene that holds the page, which is loaded first unless it is running.</param>
    public static void Show<T>(object[]? args = null, string? sceneName = null)
        where T : IScreen
    {
        if (GetInstance() is { } controller)
            controller.Show<T>(controller._currentScreen, args, sceneName);
    }

    public static void GoBack()
    {
        if (GetInstance() is { } controller)
            controller.GoBack(controller._currentScreen);
    }

    public void Show<T>(IScreen? currentScreen, object[]? args, string? sceneName)
        where T : IScreen
    {
        if (IsLoading || _currentScreen?.GetType() == typeof(T))
            return;
        if (string.IsNullOrEmpty(sceneName) || sceneName == Scenes.CurrentName)
            GoToScreenAtCurrentScene(typeof(T), currentScreen, args);
        else
            LeaveScene(currentScreen, () => LoadScene(sceneName, typeof(T), args));
    }

    public void GoToScreenAtCurrentScene(Type type, IScreen? currentScreen, object[]? args) =>
        Show(currentScreen, Locator.FindScreenOfType(type), args);

    public void Show(IScreen? currentScreen, IScreen? nextScreen, object[]? args)
    {
        if (IsLoading || nextScreen is null || nextScreen == _currentScreen)
            return;

        if (currentScreen is null)
            Open(nextScreen, args);
        else if (nextScreen.IsPanel())
            nextScreen.Show(args);
        else if (nextScreen.IsPopup())
            OpenPopup(currentScreen, nextScreen, args);
        else if (currentScreen.IsPopup())
            ChangeScreenUnderPopup(nextScreen, args);
        else if (!currentScreen.IsPanel())
            ChangeScreen(currentScreen, nextScreen, args);
    }

    public void GoBack(IScreen? currentScreen)
    {
        if (IsLoading)
            return;

        if (_popupStack.TryPop(out var previous))
        {
            _currentScreen = previous;
            currentScreen?.Hide(null);
        }
        else if (_screenStack.TryPop(out previous))
        {
            _currentScreen = previous;
            // The screen under a popup was never hidden.
            HideThen(currentScreen, currentScreen?.IsPopup() == true ? null : previous.Return);
        }
        else if (ExitFromAppAtBackPressed)
        {
            App.Quit();
        }
    }

    /// <summary>Switches off the pages that the scene left on and nobody has asked for.</summary>
    public void HideActiveScreens()
    {
        foreach (var page in Scenes.FindAll<AbstractScreen>().Where(page => !Locator.HasScreenInList(page)))
            page.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            DestroyComponent();
            return;
        }
        _instance = this;
        _createdAt = (Scenes.CurrentName, Time.FrameCount);
        Owner.SetParent(null);
        Owner.SurvivesSceneLoads = true;
        Scenes.Loaded.AddListener(OnSceneLoaded);
        HideActiveScreens();
        if (FirstScreen != "")
            ShowFirstScreen();
    }

    protected override void OnUpdate()
    {
        if (Input.EscapeDown)
            _currentScreen?.OnBackPressed();
    }

    protected override void OnDestroy() => Scenes.Loaded.RemoveListener(OnSceneLoaded);

    private static void HideThen(IScreen? page, Action? next)
    {
        if (page is null)
            next?.Invoke();
        else
            page.Hide(next);
    }

    private static void LoadScene(string sceneName, Type pageType, object[]? args)
    {
        // Loading comes first: a name that is refused must not leave navigation waiting for ever.
        Scenes.Load(sceneName);
        (_waitForLoadedScene, _pendingType, _pendingArgs) = (sceneName, pageType, args);
    }

    private static Type? FindClass(string fullName) =>
        AssemblyLoadContext
            .GetLoadContext(typeof(ScreenController).Assembly)!
            .Assemblies.Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);

    private void ShowFirstScreen()
    {
        if (FindClass(FirstScreen) is { } type && Locator.FindScreenOfType(type) is { } first)
            Show(null, first, null);
        else
            Log.Error("Unable to find first screen!");
    }

    // A page is current before it is shown, so that it can show further pages from there.
    private void Open(IScreen page, object[]? args)
    {
        _currentScreen = page;
        page.Show(args);
    }

    private void OpenPopup(IScreen covered, IScreen popup, object[]? args)
    {
        if (!covered.IsPanel())
            (covered.IsPopup() ? _popupStack : _screenStack).Push(covered);
        Open(popup, args);
    }

    private void ChangeScreen(IScreen from, IScreen to, object[]? args)
    {
        _screenStack.Push(from);
        _currentScreen = to;
        from.Hide(() => to.Show(args));
    }

    private void ChangeScreenUnderPopup(IScreen to, object[]? args)
    {
        _screenStack.TryPeek(out var from);
        _screenStack.Push(to);
        HideThen(from, () => to.Show(args));
    }

    private void LeaveScene(IScreen? currentScreen, Action load)
    {
        if (currentScreen is not AbstractPopup)
        {
            HideThen(currentScreen, load);
        }
        else if (_screenStack.TryPeek(out var under))
        {
            under.Hide(load);
            currentScreen.Hide(null);
        }
    }

    private void OnSceneLoaded(string sceneName)
    {
        // The load that brought the controller along must not make it forget the first page, which it has just shown.
        if (_createdAt == (sceneName, Time.FrameCount))
            return;

        _screenStack.Clear();
        _popupStack.Clear();
        _currentScreen = null;
        Locator.ResetCreated();
        if (sceneName != _waitForLoadedScene)
            return;

        HideActiveScreens();
        _waitForLoadedScene = null;
        if (_pendingType is not null)
            GoToScreenAtCurrentScene(_pendingType, null, _pendingArgs);
    }
}
