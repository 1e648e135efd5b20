using Data.PlayerInfo;
using Data.World;
using Game.Popups;

namespace Game.UI;

/// <summary>The way to the next city: appears once the player is far enough, and glows while the move is affordable.</summary>
public sealed class NewWorldButton : Component
{
    private const string TriggerBuilding = "department_3";

    /// <summary>Completed quests that make the button appear.</summary>
    internal float triggerValue = 3;
    internal float checkInterval = 5;

    /// <summary>The share of the second city's cost that makes the button appear.</summary>
    internal float triggerPriceCoef = 0.1f;

    /// <summary>A child, since this object must stay active to keep checking.</summary>
    internal SceneObject button = null!;
    internal SceneObject effects = null!;

    private float timer;
    private WalletInfo.Price? nextWorldPrice;
    private WalletInfo.Price? triggerPrice;
    private int boughtWorldsCount;

    private static UserInfo Player => User.Current.UserInfo;

    private bool HasComeFarEnough =>
        Player.Quests.CompletedQuestsCount >= triggerValue
        || Player.Wallet.Check(triggerPrice)
        || boughtWorldsCount > 1
        || Player.Worlds.CurrentWorldsState.Buildings?.Any(static state => state.Name == TriggerBuilding) == true;

    public void Click()
    {
        NewWorldWindow.Instance.Show();
        Play("Active");
    }

    public void ShowWave()
    {
        if (button.ActiveSelf)
            Play("Wave");
    }

    public void CheckAvailable(WalletInfo wallet) =>
        effects.SetActive(button.ActiveSelf && wallet.Check(nextWorldPrice));

    protected override void OnStart()
    {
        button.SetActive(false);
        var (worlds, owned) = (Worlds.Instance.AllWorlds, Player.Worlds.AllWorldsState);
        triggerPrice = worlds[1].Cost * triggerPriceCoef;
        boughtWorldsCount = owned.Length;
        nextWorldPrice = worlds.FirstOrDefault(world => !owned.Any(row => row.WorldName == world.Name))?.Cost;
        Play("Show");
        CheckAvailable(Player.Wallet);
        Player.Wallet.OnChanged.AddListener(CheckAvailable);
    }

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        timer = checkInterval;
        if (button.ActiveSelf || !HasComeFarEnough)
            return;

        button.SetActive(true);
        CheckAvailable(Player.Wallet);
        Play("Show");
    }

    protected override void OnDestroy()
    {
        if (User.IsLoaded)
            Player.Wallet.OnChanged.RemoveListener(CheckAvailable);
    }

    private void Play(string state) => Get<Animator>()?.Play(state);
}
