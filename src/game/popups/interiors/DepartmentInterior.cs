/*
 * Lets the player try furniture on the real room and stores or buys the choice. Show passes the
 * room's parts to the type bar, which at once calls back ShowType with 0 and so sets selectedData
 * before an item can be clicked. A click previews the item and stores it only if it is owned;
 * buying one ends in the same click, which by then finds it owned. NeedRefresh records that the
 * room may show unowned items, and Hide or UndoPreview restores the stored choices.
 */
using Data.PlayerInfo;
using Default;
using Game.Buildings.Customization;
using Game.StaticControllers;
using Game.UI;
using Velmora.Helpers.Events;
using Velmora.Sound;
using static Data.PlayerInfo.StatisticsInfo;
using static Game.Buildings.BuildingsController;
using static Game.WorldController;

namespace Game.Popups;

/// <summary>The interior page of the department window, where furniture is tried out, chosen and bought.</summary>
public sealed class DepartmentInterior : Component
{
    internal InteriorTypes interiorTypesBar = null!;
    internal ItemsList itemsList = null!;
    internal RatingField ratingField = null!;

    private BuildingRow buildingRow = null!;
    private CheckRequirementDelegate checkRequirement = null!;
    private List<BuildingCustomizationData> datas = [];
    private BuildingCustomizationData selectedData = null!;

    /// <summary>Raised after every attempt to buy, with whether it succeeded.</summary>
    public EventBool OnItemBuying { get; } = new();

    /// <summary>The room shows something that the player does not own.</summary>
    public bool NeedRefresh { get; private set; }

    public bool DataExist => datas.Count > 0;

    /// <summary>
    /// Built anew on each read, so it follows the current room and the selected part.
    /// </summary>
    private StoredChoice Choice => new(buildingRow.State, selectedData, selectedData.GetDataKey());

    public void Show(BuildingRow row, CheckRequirementDelegate checkRequirement)
    {
        // Must come before the row is replaced, because the undo acts on the room held in
        // buildingRow.
        UndoPreview();
        (buildingRow, this.checkRequirement) = (row, checkRequirement);
        // A room without customization yields an empty list; the bar is then left alone and no
        // part is selected.
        datas = [.. row.State.BuildingInfo?.Customization?.Data.OfType<BuildingCustomizationData>() ?? []];
        if (DataExist)
            interiorTypesBar.Show(datas, ShowType);
    }

    /// <summary>Puts the stored choices back on the room.</summary>
    public void Hide()
    {
        buildingRow.Building.RefreshCustomization();
        NeedRefresh = false;
    }

    /// <summary>Takes away whatever was only being tried out.</summary>
    public void UndoPreview()
    {
        if (NeedRefresh)
            Hide();
    }

    public void ShowType(int index)
    {
        selectedData = datas[index];
        // A stored index with no matching row gives null, and the list opens with nothing chosen.
        var chosen = selectedData.Rows.ElementAtOrDefault(Choice.Index);
        itemsList.Show(selectedData, OnCustomizationClick, chosen, CheckAvailable, BuyCustomization);
        ratingField.Hide();
    }

    public void OnCustomizationClick(CustomizationRow row)
    {
        var index = Array.IndexOf(selectedData.Rows, row);
        if (index < 0)
            return;

        // The preview needs a built room object; without one the selection and the stored choice
        // still change.
        if (buildingRow.Object is { } room)
            selectedData.Show(room, index);
        itemsList.Select(row);

        var isOwned = row.Requirement.Check(User.Current.UserInfo);
        // Picking the item already stored writes nothing and passes no statistic.
        if (isOwned && index != Choice.Index)
            Choice.Change(index, ParamType.CustomizedDepartment);
        // Once set, it stays set through later owned picks, because another part may still show a
        // preview: an unowned floor remains on the room while owned walls are chosen.
        NeedRefresh |= !isOwned;

        if (!isOwned && row.HasReward)
            ratingField.Show(row.BuyingReward.Currency, row.Collection);
        else
            ratingField.Hide();
    }

    public void BuyCustomization(CustomizationRow row)
    {
        if (!KeyPurchase.IsForSale(row))
            return;
        // A null result means that nothing was bought; listeners hear false and the preview stays
        // as it is.
        if (KeyPurchase.TryBuy(row, ParamType.InteriorCustomizationBoughtHard) is not { } paid)
        {
            OnItemBuying.Invoke(false);
            return;
        }

        // The hard-currency statistic is named in the TryBuy call, so only other payments are
        // counted here.
        if (paid.Type != WalletInfo.MoneyType.Hard)
            User.Current.UserInfo.Statistics.Add(ParamType.InteriorCustomizationBoughtSoft, 1);
        if (row.HasReward)
            ShowReward(row.BuyingReward.Currency);

        // Runs after the payment so that the ownership check passes and the new item becomes the
        // stored choice.
        OnCustomizationClick(row);
        SoundManager.Instance.Play("11-new-v01");
        OnItemBuying.Invoke(true);
    }

    public bool CheckAvailable(CustomizationRow? row) => row is not null && checkRequirement(row.Requirement);

    private void ShowReward(WalletInfo.Price reward)
    {
        if (
            buildingRow.Object is not { } room
            || !UIOverlay.IsInstanced
            || UIOverlay.Instance.PrestigePoint is not { } target
        )
            return;

        // Grows with the reward from 0.5 and stops at 0.8: a reward of 10 gives 0.6, and 30 or
        // more gives 0.8.
        var force = MathF.Min((float)reward.Value * 0.01f, 0.3f) + 0.5f;
        ObjectsController
            .Instance.Get(ToolsTemplates.Instance.MoneyExplosion)
            ?.Show(
                room.Center.Position + Vector3.UnitY,
                () => target.Position,
                Icons.Get(reward.Type),
                (int)reward.Value,
                force
            );
    }
}
