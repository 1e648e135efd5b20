using Default;
using Game.Popups;
using Velmora.Helpers.Extensions;

namespace Game.UI;

/// <summary>The root of the HUD: binds it to the world, lends buff timers and answers the back key.</summary>
public sealed class UIController : SwitchableSingletonBehaviour<UIController>
{
    /// <summary>The frames of the open windows, oldest first.</summary>
    private static readonly List<IPopUp> stack = [];

    private WorldController? worldController;

    /// <summary>The free timers. The first is never lent: it is the template of further ones.</summary>
    private List<Timer>? timers;
    private List<IconMover> iconMovers = [];
    private UIOverlay? timersGrid;

    /// <summary>
    /// A window shown again while open, such as the department window for another room, moves to the top rather
    /// than standing twice: its second entry would outlive its closing, and the back key would spend a press on it.
    /// </summary>
    public static void OnPopUpShowed(IPopUp popUp)
    {
        DropDestroyedFrames();
        stack.Remove(popUp);
        stack.Add(popUp);
    }

    public static void OnPopUpHidden(IPopUp popUp) => stack.Remove(popUp);

    public void Show(WorldController world)
    {
        worldController?.OnRefresh.RemoveListener(Refresh);
        world.OnRefresh.AddListener(Refresh);
        worldController = world;

        TopBar.Instance.Show(world);
        DownBar.Instance.Show(world);
        UIOverlay.Instance.Show(world);
        InitTimers();
    }

    /// <summary>The bars follow the world by themselves.</summary>
    public void Refresh(WorldController world) { }

    /// <summary>Income is shown where it is earned, so nothing flies to the HUD.</summary>
    public void ShowMoneyIcon(Vector3 from) { }

    /// <summary>The HUD stays as it is during a tutorial.</summary>
    public void TutorialLock(bool locked) { }

    public void InitTimers()
    {
        timersGrid = UIOverlay.Instance;
        timers ??= timersGrid.GetAllInChildren<Timer>(includeInactive: true);
        foreach (var timer in timers)
            timer.Owner.SetActive(false);
    }

    /// <summary>Lends a timer, which the caller activates; none when the HUD has no timer at all.</summary>
    public Timer? GetTimer()
    {
        if (timersGrid is null)
            InitTimers();
        var timer = timersGrid!.GetChildOrClone(1, ref timers);
        if (timer is not null)
            timers.Remove(timer);
        return timer;
    }

    public void ReturnTimer(Timer timer)
    {
        if (timersGrid is null)
            InitTimers();
        timers!.Add(timer);
        timer.Owner.SetActive(false);
    }

    public IconMover GetIconMover()
    {
        if (iconMovers.Find(static mover => !mover.IsActive) is { } free)
            return free;
        iconMovers.Add(iconMovers[0].Copy(iconMovers[0].Owner.Parent));
        return iconMovers[^1];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        iconMovers = GetAllInChildren<IconMover>(includeInactive: true);
        iconMovers.ForEach(static mover => mover.Hide());
    }

    protected override void OnUpdate()
    {
        if (Input.EscapeDown)
            GoBack();
    }

    protected override void OnDestroy()
    {
        worldController?.OnRefresh.RemoveListener(Refresh);
        base.OnDestroy();
    }

    private static void GoBack()
    {
        DropDestroyedFrames();
        if (stack is [.., var frame])
            (frame.isShowing ? WindowOf(frame) : frame).Hide();
        else
            YesNoPopup.Instance.Show("QuitGame", App.Quit, onNo: null);
    }

    /// <summary>The window has its own work to do when it closes; a frame without one stands for itself.</summary>
    private static IPopUp WindowOf(IPopUp frame) =>
        (frame as Component)?.Owner.Components.OfType<IPopUp>().FirstOrDefault(other => other is not BasePopup)
        ?? frame;

    private static void DropDestroyedFrames() =>
        stack.RemoveAll(static frame => frame is Component { IsDestroyed: true });
}
