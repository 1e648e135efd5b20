/*
 * Boils the load bars below it down to one face and one button. Show binds the world, collects the
 * bars once and starts them; Refresh then polls each bar and picks the sprites, driven by OnUpdate
 * on a timer and by Click directly. barsShowed is shared between Click, which flips it, and
 * Refresh, which draws the button from it.
 */
namespace Game.UI;

/// <summary>The face that sums up how crowded the salon is, and shows all load bars on request.</summary>
public sealed class StatsShower : Component
{
    internal Image buttonBack = null!;
    internal Sprite buttonNormal = null!;
    internal Sprite buttonPressed = null!;
    internal Image buttonIcon = null!;
    internal Sprite happyEmote = null!;
    internal Sprite normalEmote = null!;
    internal Sprite sadEmote = null!;

    /// <summary>Real seconds.</summary>
    internal float refreshInterval;

    /// <summary>All bars below this object when empty.</summary>
    internal StatsBar[] bars = [];

    private WorldController? worldController;
    private float refreshTimer;
    private bool barsShowed;

    public bool IsVisible { get; private set; }

    public void Show(WorldController? world)
    {
        worldController = world;
        if (bars is [])
            bars = [.. GetAllInChildren<StatsBar>(includeInactive: true)];
        barsShowed = false;
        buttonBack.Sprite = buttonNormal;
        foreach (var bar in bars)
            bar.Init(world);
        Refresh();
        CheckAvailable();
    }

    public void Refresh()
    {
        // Reset before the world check, so that without a world the next try also waits a full
        // interval instead of running each frame.
        refreshTimer = 0;
        if (worldController?.BuildingsController is null)
            return;

        var overloaded = 0;
        foreach (var bar in bars)
            overloaded += bar.Refresh() >= StatsBar.FullLoad ? 1 : 0;
        var allOverloaded = overloaded == bars.Length;
        // With three bars, one or two at full load give the normal face, three the sad one and
        // none the happy one.
        buttonIcon.Sprite =
            allOverloaded ? sadEmote
            : overloaded > 0 ? normalEmote
            : happyEmote;
        buttonBack.Sprite = allOverloaded || barsShowed ? buttonPressed : buttonNormal;
    }

    public void Click()
    {
        // Flipped before Refresh, which reads it for the button sprite.
        barsShowed = !barsShowed;
        foreach (var bar in bars)
            bar.ForceShow = barsShowed;
        Refresh();
    }

    public void CheckAvailable() =>
        IsVisible = AdvertisementGate.Pass(this, worldController, Get<Animator>(), retry: CheckAvailable);

    protected override void OnStart() => Show(Scenes.Find<WorldController>());

    protected override void OnUpdate()
    {
        refreshTimer += Time.UnscaledDelta;
        if (refreshTimer >= refreshInterval)
            Refresh();
    }
}
