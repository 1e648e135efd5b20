using Game;
using Game.Popups;
using Game.UI;
using static Data.PlayerInfo.StatisticsInfo;
using static Game.Buildings.BuildingNames;

namespace Glowtown.Playtest;

/// <summary>A sensible player who takes over a game in any state and, by pointer and Escape alone, gets on with it.</summary>
internal sealed class Wayfinder(GameDriver game)
{
    private const int MostMoves = 200;
    private const double MoveSeconds = 0.6;
    private const double LongestVisit = 400;

    private readonly Random random = new(1);

    private static IEnumerable<BasePopup> OpenWindows => Scenes.FindAll<BasePopup>().Where(frame => frame.isShowing);

    private int Served => game.Player.Statistics.Get(ParamType.CustomersServiced);

    /// <summary>Fails unless the salon can be opened, visitors pay, the camera moves and an upgrade can be bought.</summary>
    public void ProveThatPlayGoesOn()
    {
        game.Release();
        OpenSalon();

        var (served, coins) = (Served, game.Coins);
        game.AdvanceUntil(() => Served != served && game.Coins >= coins, LongestVisit, "a visitor pays");

        var moved = false;
        Insist("move the camera", () => moved, () => moved = DragsTheCamera());

        var room = game.Buildings.Departments[0];
        var level = room.GetUpgradeLevel(0);
        if (room.TryGetUpgradePrice(0, out var price))
            Insist("buy an upgrade", () => room.GetUpgradeLevel(0) > level, () => Upgrade(room.Name, price.Value));
        ReturnToSalon();
    }

    /// <summary>Builds each of the four opening buildings of whose kind there is none yet.</summary>
    public void OpenSalon()
    {
        foreach (var name in GameDriver.OpeningBuildings)
            Insist($"build {name}", () => HasOneLike(name), () => Build(name));
    }

    /// <summary>Sits out or closes whatever is going on, until the salon and its HUD are all there is.</summary>
    public void ReturnToSalon()
    {
        for (var moves = 0; NextMove() is var (obstacle, move); moves++)
        {
            if (moves == MostMoves)
                throw new PlaytestException($"The player cannot get past {obstacle}.");
            move();
            game.Advance(MoveSeconds);
        }
    }

    private (string Obstacle, Action Move)? NextMove()
    {
        if (Scenes.Find<WorldController>() is not { IsShown: true } || Scenes.Find<LoadLevel>() is not null)
            return ("the loading screen", game.BootToWorld);
        if (game.IsAdShowing)
            return ("an advertisement", game.WatchAd);
        if (game.StoreCard is not null)
            return ("the store's question", game.PressEscape);
        if (OpenWindows.ToList() is [_, ..] windows)
            return (string.Join(" and ", windows.Select(frame => frame.Owner.Name)), () => Close(windows));
        if (!TopBar.Instance.Owner.ActiveInHierarchy || Time.Scale != 1)
            return ("a salon that is frozen or has no HUD", () => { });
        return null;
    }

    /// <summary>A window that does not take Escape must have a button that leads on.</summary>
    private void Close(List<BasePopup> windows)
    {
        game.PressEscape();
        game.Advance(MoveSeconds);
        if (!windows.SequenceEqual(OpenWindows))
            return;
        var buttons = Scenes.FindAll<Button>().FindAll(game.CanTap);
        if (buttons.Count > 0)
            game.Tap(buttons[random.Next(buttons.Count)]);
    }

    /// <summary>Tries a few times, since the game may put something in the way at any moment.</summary>
    private void Insist(string aim, Func<bool> isDone, Action attempt)
    {
        const int attempts = 5;
        ReturnToSalon();
        for (var tries = 0; !isDone(); tries++)
        {
            attempt();
            if (tries == attempts && !isDone())
                throw new PlaytestException($"The player cannot {aim}: {DescribeScreen()}");
            ReturnToSalon();
        }
    }

    private bool HasOneLike(string name) =>
        game.Buildings.AllBuildings.Any(row => row.State.BuildingInfo!.Type == GameDriver.Definition(name).Type);

    private string DescribeScreen() =>
        $"the camera is {(GameCamera.Instance.Locked ? "locked" : "free")} at {Camera.Main?.Owner.Position:F0}, "
        + $"open are [{string.Join(", ", OpenWindows.Select(frame => frame.Owner.Name))}], "
        + $"the pointer is on {UiSystem.Raycast(Input.PointerPosition)?.Owner.Path} "
        + $"and {(Scenes.Find<ClickRaycaster>()?.Pick(Input.PointerPosition) as Component)?.Owner.Path}, and there are {game.Coins} coins.";

    /// <summary>Stands for dragging the view there, which a tutorial may forbid.</summary>
    private void LookAt(Vector3 point, float? zoom = null)
    {
        if (!GameCamera.Instance.Locked)
            game.LookAt(point, zoom);
    }

    private void Build(string name)
    {
        var plot = game.ObjectOf(name).Platform!.readyToBuy!;
        game.Advance(2);
        LookAt(plot.Position);
        game.TapAt(game.ScreenPointOf(plot));
        game.Advance(MoveSeconds);
        if (BuildingBuyPopup.IsOpen && game.CanTap(BuildingBuyPopup.Instance.BuyButton))
            game.Tap(BuildingBuyPopup.Instance.BuyButton);
    }

    private bool DragsTheCamera()
    {
        game.Advance(2);
        LookAt(game.ObjectOf(FirstCashier).Owner.Position);
        var start = Camera.Main!.Owner.Position;
        game.Drag(Viewport.Size / 2, Viewport.Size / 2 + new Vector2(150, 0));
        return Vector3.Distance(start, Camera.Main.Owner.Position) > 0.1f;
    }

    // Visitors were seen to pay, so the coins are only a matter of time.
    private void Upgrade(string department, double price)
    {
        game.Coins = Math.Max(game.Coins, price);
        var room = game.ObjectOf(department);
        LookAt(room.Center.Position, zoom: 20);

        // Beside the manager or the tip that may be standing in the middle.
        var (middle, picker) = (game.ScreenPointOf(room.Owner), Scenes.Find<ClickRaycaster>()!);
        var spots = from offset in (float[])[0, -100, 100] select middle + new Vector2(offset, 0);
        game.TapAt(spots.FirstOrDefault(spot => ReferenceEquals(picker.Pick(spot), room), middle));
        game.Advance(1.5);
        var window = DepartmentsUpgradesPopup.Instance;
        foreach (var control in (Component[])[window.tabsController.Tabs[0], window.upgradeLine.buyButton])
        {
            if (game.CanTap(control))
                game.Tap(control);
            game.Advance(MoveSeconds);
        }
    }
}
