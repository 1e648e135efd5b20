/*
 * Draws one upgrade of a building and passes a purchase to the caller's callback. Show stores the
 * row, upgrade type and callback, then fills the texts and lets ShowPrice set the price on which
 * CanBuy depends. Buy checks CanBuy, runs the callback and plays the burst, while OnUpdate keeps
 * the button in step with the wallet.
 */
using Data.PlayerInfo;
using Data.World;
using Game.UI;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>One upgrade of a building: its level, what the next level brings and the button that buys it.</summary>
public class UpgradeLine : Component
{
    /// <summary>Blocks buying whatever the wallet holds.</summary>
    internal bool Locked = false;

    internal Image? icon;
    internal Label? levelText;
    internal Label nameText = null!;
    internal Label? incomeDelta;
    internal Label? incomeDecription;
    internal PriceField price = null!;
    internal HoldableButton buyButton = null!;

    private BuildingRow? building;
    private int upgradeType;
    private WalletInfo.Price? upgradePrice;
    /// <summary>
    /// Buy takes no money itself: in ParkingUpgradesPopup it is this callback that makes the
    /// purchase.
    /// </summary>
    private Action<BuildingInfo, int>? onBuySuccess;

    private bool CanBuy => !Locked && User.Current.UserInfo.Wallet.Check(upgradePrice);

    public virtual string GetLevelString(int level) => WindowTexts.Level(level + 1);

    public virtual void Show(BuildingRow? row, int upgradeType, Action<BuildingInfo, int> onBuySuccess)
    {
        (building, this.upgradeType, this.onBuySuccess) = (row, upgradeType, onBuySuccess);
        // Without a building or a description for this upgrade the line disappears, and the
        // cleared price keeps OnUpdate from touching the button.
        if (row?.Building.GetUpgradeDescription(upgradeType) is not { } next)
        {
            upgradePrice = null;
            Hide();
            return;
        }

        Owner.SetActive(true);
        if (row.State.BuildingInfo!.Upgrades[upgradeType].Icon is { } sprite)
            icon?.Sprite = sprite;
        nameText.Text = next.Title;
        levelText?.Text = GetLevelString(row.Building.GetUpgradeLevel(upgradeType));
        ShowPrice(row);
        incomeDelta?.Text = next.ValueString;
        incomeDelta?.Owner.SetActive(!string.IsNullOrWhiteSpace(next.ValueString));
        incomeDecription?.Text = next.Description;
    }

    public void Hide() => Owner.SetActive(false);

    public void Buy()
    {
        // The ticks of a held button can call this directly, so the check does not rely on the
        // button's own state.
        if (!CanBuy)
            return;
        onBuySuccess?.Invoke(building!.State.BuildingInfo!, upgradeType);
        PlayEffects(buyButton.Owner);
    }

    /// <summary>The burst with which any upgrade button answers a purchase.</summary>
    internal static void PlayEffects(SceneObject button)
    {
        UIEffectsController.Instance.Show("upgrade_buy_button", button.Position, 1);
        UIEffectsController.Instance.Show("upgrade_buy_button_sparks", button.Position, 2);
    }

    protected override void OnUpdate()
    {
        // The wallet can change while the line is shown, so the button is checked at each update.
        // With a price of zero or none it keeps the state that ShowPrice set.
        if (upgradePrice?.Value > 0)
            buyButton.Interactable = CanBuy;
    }

    private void ShowPrice(BuildingRow row)
    {
        // A negative cost counts as no price and leads to the "max" text, while zero is a real
        // price.
        upgradePrice = row.Building.TryGetUpgradePrice(upgradeType, out var cost) && cost.Value >= 0 ? cost : null;
        if (upgradePrice is null)
        {
            price.Image.Owner.SetActive(false);
            price.Text.Text = WindowTexts.Upper("max");
        }
        else
        {
            price.Show(upgradePrice);
        }
        buyButton.Interactable = CanBuy;
    }
}
