using Game.Buildings.Customization;
using static Data.PlayerInfo.WorldsInfo.WorldRow;

namespace Game.Popups;

/// <summary>One category of a worker's look while the customisation window is open.</summary>
public sealed class CustomizationDataInfo
{
    public enum CustomizationType
    {
        WorkerHairModel = 0,
        WorkerHairColor = 1,
        ServiceHairModel = 2,
        WorkerClothesModel = 3,
    }

    public CustomizationDataInfo(WorkerCustomizationData data, BuildingState state, int workerIndex)
    {
        Data = data;
        Stored = new StoredChoice(state, data, data.GetDataKey(workerIndex));
        Selected = StartIndex = Stored.Index;
    }

    public WorkerCustomizationData Data { get; }

    public CustomizationType Type =>
        Data switch
        {
            WorkerHairColorData => CustomizationType.WorkerHairColor,
            ServiceHairModelData => CustomizationType.ServiceHairModel,
            WorkerClothesModelData => CustomizationType.WorkerClothesModel,
            _ => CustomizationType.WorkerHairModel,
        };

    /// <summary>The row on the preview, which may not be paid for.</summary>
    public int Selected { get; set; }

    /// <summary>The row that was stored when the window opened.</summary>
    public int StartIndex { get; }

    public CustomizationRow SelectedRow => Data.Rows[Selected];

    internal StoredChoice Stored { get; }
}
