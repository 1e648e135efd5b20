/*
 * Turns the shared worker wish into one for a new haircut. A tap on the bubble opens the
 * customization popup, and the base class calls Check when the worker's look changes to see
 * whether the wish is met.
 */
using Data.PlayerInfo;
using Game.Buildings.Customization;
using Game.Popups;
using Game.UI;

namespace Game.Buildings.Workers;

/// <summary>A worker's wish for any haircut but the default one.</summary>
public sealed class WorkerHairModelWish : WorkerWish
{
    private string? customizationDataKey;

    public override Sprite? Icon => Icons.Instance.WorkerHairModelWish;

    /// <summary>The category that holds the hair models of a building's workers.</summary>
    public static WorkerHairModelData? HairModelsOf(BuildingsController.BuildingRow row) =>
        row.State.BuildingInfo?.Customization?.Data.OfType<WorkerHairModelData>().FirstOrDefault();

    public override void Init(Worker worker, BuildingsController.BuildingRow buildingRow)
    {
        base.Init(worker, buildingRow);
        // Needs WorkerIndex, which base.Init sets. In a building without hair models the key is
        // null and Check stays false.
        customizationDataKey = HairModelsOf(buildingRow)?.GetDataKey(WorkerIndex);
    }

    /// <summary>
    /// A comparison with null is false, so a missing choice counts like 0, the default hair.
    /// </summary>
    public override bool Check() =>
        customizationDataKey is not null && CustomizationData.StoredChoice(BuildingRow.State, customizationDataKey) > 0;

    protected override void OnBubbleClick()
    {
        var player = User.Current.UserInfo;
        WorkerCustomizationPopup.Instance.Show(
            BuildingRow,
            WorkerIndex,
            requirement => requirement?.Check(player) ?? true,
            onClose: null
        );
        base.OnBubbleClick();
    }
}
