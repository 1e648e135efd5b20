using Data.World;
using Default;
using Game.UI;
using Velmora.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>An upgrade line that also tells what a service costs or how many clients the department can serve.</summary>
public sealed class DepartmentUpgradeLine : UpgradeLine
{
    internal PriceField? productPrice;
    internal Label? capacity;
    internal HoldableButton upgradeButton = null!;

    public override void Show(BuildingRow? row, int upgradeType, Action<BuildingInfo, int> onBuySuccess)
    {
        base.Show(row, upgradeType, onBuySuccess);
        if (row is null)
            return;
        productPrice?.Show(row.Building.Income);
        capacity?.Text = $"{Rate(row.Building.CarryingCapacity)} {"customers_per_min".localized()}";
    }

    /// <summary>One decimal, or as many as it takes to reach a small figure's first digit.</summary>
    internal static string Rate(float perMinute) =>
        perMinute.ToSignificantDigits(perMinute is > 0 and < 0.1f ? (int)MathF.Ceiling(-MathF.Log10(perMinute)) : 1);

    protected override void OnCreate() => upgradeButton.onTick.AddListener(Buy);
}
