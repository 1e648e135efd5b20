/*
 * Fills a row in one of two forms: an owned desk with level, speed and upgrade price, or a vacant
 * one with its cost. Both go through the private Show, which stores the desk and switches the
 * parts that differ, so a row can change form when it is reused. The button calls OnUpgrade or
 * OnBuy, which pass the stored desk to the window's callback.
 */
using Data.World;
using Game.UI;
using Velmora.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>One row of the cash desk window: a desk to upgrade, or the next one to hire.</summary>
public sealed class CashierField : Component
{
    internal Image icon = null!;

    /// <summary>Stands in for the icon until the desk is hired.</summary>
    internal SceneObject hideImage = null!;

    internal Label levelText = null!;
    internal SceneObject levelField = null!;
    internal Label speedText = null!;
    internal SceneObject speedField = null!;
    internal AutoCheckedButton button = null!;
    internal Label buttonText = null!;

    private BuildingInfo buildingInfo = null!;
    private Action<BuildingInfo>? onBuy;
    private Action<BuildingInfo>? onUpgrade;

    public void ShowUpgrade(BuildingRow row, Action<BuildingInfo> onUpgrade)
    {
        this.onUpgrade = onUpgrade;
        Show(row.State.BuildingInfo!, isHired: true, "upgrade");
        levelText.Text = WindowTexts.Level(row.Building.GetUpgradeLevel(0) + 1);
        // The interval is the seconds spent per customer, so 2 gives 30 a minute.
        speedText.Text = $"{Rate(60 / row.State.Interval)} {"customers/min".localized()}";

        // No further price means the top level, which also locks the button.
        var isMaxed = !row.Building.TryGetUpgradePrice(0, out var price);
        button.Show(price, OnUpgrade, isMaxLevel: isMaxed, locked: isMaxed);
    }

    public void ShowBuy(BuildingInfo definition, Action<BuildingInfo> onBuy)
    {
        this.onBuy = onBuy;
        Show(definition, isHired: false, "hire");
        button.Show(definition.Cost, OnBuy);
    }

    public void OnUpgrade()
    {
        onUpgrade?.Invoke(buildingInfo);
        UpgradeLine.PlayEffects(button.Owner);
    }

    public void OnBuy() => onBuy?.Invoke(buildingInfo);

    /// <summary>
    /// Below 100 three significant digits are kept, so 12.34 reads 12.3; from 100 on it is whole
    /// numbers, because G3 would turn 1234 into 1.23E+03.
    /// </summary>
    internal static string Rate(float perMinute) => perMinute.ToString(perMinute < 100 ? "G3" : "F0");

    private void Show(BuildingInfo definition, bool isHired, string actionKey)
    {
        buildingInfo = definition;
        icon.Sprite = definition.Icon;
        icon.Owner.SetActive(isHired);
        hideImage.SetActive(!isHired);
        levelField.SetActive(isHired);
        speedField.SetActive(isHired);
        buttonText.Text = WindowTexts.Upper(actionKey);
        Owner.SetActive(true);
    }
}
