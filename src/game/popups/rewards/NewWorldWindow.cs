/*
 * Shows one city at a time from AllWorlds, whose order decides which cities lie behind the player
 * and which ahead. Show finds the player's city and opens on the one after it; Show, Prev and Next
 * go through Display, which clamps the index before it redraws. A city ahead gets a buy button,
 * and OnBuy takes the cost, moves the player and loads the city's scene.
 */
using Data.PlayerInfo;
using Data.World;
using Default;
using Game.UI;
using Velmora.Localization;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Popups;

/// <summary>Browses the cities and moves the salon to a later one.</summary>
public sealed class NewWorldWindow : SingletonPopup<NewWorldWindow>
{
    private const double MostCoinsTakenAlong = 1000;

    internal Image icon = null!;
    internal Label worldName = null!;
    internal Label worldDescription = null!;
    internal ParamBar incomeMultiplier = null!;
    internal PriceField worldPrice = null!;
    internal AutoCheckedButton buyButton = null!;

    /// <summary>The mark of a city that the player has left behind.</summary>
    internal SceneObject boughtWorld = null!;

    /// <summary>The mark of the city that the player is in.</summary>
    internal SceneObject urhereField = null!;

    internal SceneObject startNewWorldNote = null!;
    internal Button prevWorld = null!;
    internal Button nextWorld = null!;
    internal Label worldNumber = null!;

    private int playerWorldIndex;
    private int currentWorldIndex;

    protected override bool Destroyable => true;

    private static World[] AllWorlds => Worlds.Instance.AllWorlds;

    private World OnDisplay => AllWorlds[currentWorldIndex];

    public override void Show()
    {
        base.Show();
        // A current world that isn't in the list gives -1 and leaves both indexes as they were.
        // Otherwise index + 1 may run past the last city, which Display corrects: with 5 cities
        // and the player in the last, 4 + 1 = 5 becomes 4.
        if (Array.IndexOf(AllWorlds, User.Current.UserInfo.Worlds.CurrentWorld) is >= 0 and var index)
            (playerWorldIndex, currentWorldIndex) = (index, index + 1);
        Display(currentWorldIndex);
    }

    public void Prev() => Display(currentWorldIndex - 1);

    public void Next() => Display(currentWorldIndex + 1);

    public void OnBuy()
    {
        var (player, world) = (User.Current.UserInfo, OnDisplay);
        if (!player.Wallet.Check(world.Cost))
        {
            var note = "no_money".localized();
            NotePopup.Instance.Show(worldPrice.Owner.Position, Vector3.Zero, NotePopup.Allow.CenterBottom, note);
            return;
        }

        // Coins beyond the limit don't survive the move: 5,000 coins less a cost of 1,200 leave
        // 3,800, of which 1,000 are kept, while a cost of 4,600 leaves 400, all of them kept.
        var change = player.Wallet.Get(MoneyType.Coins) - world.Cost.Value;
        player.Wallet.Set(MoneyType.Coins, Math.Clamp(change, 0, MostCoinsTakenAlong));
        player.Worlds.ChooseWorld(world);
        LoadLevel.Show(world.Scene, LoadLevel.GameSceneNote);
        Hide();
    }

    private void Display(int index)
    {
        currentWorldIndex = Math.Clamp(index, 0, AllWorlds.Length - 1);
        Refresh();
        RefreshBottom();
    }

    private void Refresh()
    {
        var world = OnDisplay;
        icon.Sprite = world.Icon;
        worldName.Text = world.Name.localized();
        worldDescription.Text = $"{world.Name}_descr".localized();
        incomeMultiplier.Show($"X{world.Multiplier.ToPostfixNotation()}", hideIcon: false);
        worldPrice.Show(world.Cost);

        var isAhead = currentWorldIndex > playerWorldIndex;
        if (isAhead)
            buyButton.Show(world.Cost, OnBuy, isMaxLevel: false, locked: false);
        else
            buyButton.Hide();
        startNewWorldNote.SetActive(isAhead);
        urhereField.SetActive(currentWorldIndex == playerWorldIndex);
        boughtWorld.SetActive(currentWorldIndex < playerWorldIndex);
    }

    private void RefreshBottom()
    {
        // Each arrow is off at its end of the list, where Display's clamp would show the same city
        // again.
        prevWorld.Interactable = currentWorldIndex > 0;
        nextWorld.Interactable = currentWorldIndex < AllWorlds.Length - 1;
        worldNumber.Text = $"{currentWorldIndex + 1}/{AllWorlds.Length}";
    }
}
