using Data.World;
using Game.Buildings;
using static Game.Buildings.BuildingsController;
using static Game.WorldController;

namespace Game.Popups;

/// <summary>The workers page of the department window: the staff, and the training that speeds them up.</summary>
public sealed class DepartmentWorkers : Component
{
    internal DepartmentWorkersList workersList = null!;
    internal UpgradeLine upgradeLine = null!;

    public void Show(
        BuildingRow row,
        Action<BuildingInfo, int> onBuySuccess,
        CheckRequirementDelegate checkRequirement,
        Action onCustomizationRefresh,
        Action refreshPopup
    )
    {
        workersList.Show(row, onBuySuccess, checkRequirement, onCustomizationRefresh, refreshPopup);
        upgradeLine.Show(row, Department.SpeedUpgrade, onBuySuccess);
    }
}
