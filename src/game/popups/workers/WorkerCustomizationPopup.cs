/*
 * Runs the window in which one worker's hair, hair colour and clothes and the clients' hairstyle
 * are changed on a preview. Show reads the stored choices into one CustomizationDataInfo per
 * category, and the pages, click handlers and offer then work on those shared objects. A click
 * dresses the preview through TryOn; Keep then stores the choice, for hair and clothes only if the
 * requirement is met. Buying runs the same click handler again after payment. Close may ask about
 * an unpaid haircut first, while Hide ends the visit and calls onClose.
 */
using Game.Buildings;
using Game.Buildings.Customization;
using Game.UI;
using Velmora.Helpers.Events;
using Velmora.Localization;
using static Data.PlayerInfo.StatisticsInfo;
using static Game.Buildings.BuildingsController;
using static Game.Buildings.Customization.WorkerCustomizationShower;
using static Game.Popups.CustomizationDataInfo;
using static Game.Popups.MovableCamera;
using static Game.WorldController;

namespace Game.Popups;

/// <summary>Restyles one worker on a live preview: free choices are kept at once, others are tried on until bought.</summary>
public sealed class WorkerCustomizationPopup : SingletonPopup<WorkerCustomizationPopup>
{
    internal RawImage background = null!;
    internal WindowTabsController tabsController = null!;
    internal WorkerHairField workerField = null!;
    internal WorkerDefaultField workerDefaultField = null!;
    internal ServiceHairField serviceField = null!;
    internal AutoCheckedButton buyButton = null!;
    internal Label workerTabText = null!;

    /// <summary>Counts the client hairstyles that the player has not seen.</summary>
    internal NotePoint? serviceNote = null;

    internal RatingField ratingField = null!;
    internal SceneObject prestigeIncomePosition = null!;
    internal MoneyIncomeObjectUI prestigeIncome = null!;

    /// <summary>
    /// Refilled on every Show. A category that the building does not offer has no entry, so the
    /// properties below return null for it and its page is left unfilled.
    /// </summary>
    private readonly Dictionary<CustomizationType, CustomizationDataInfo> customizationDataInfos = [];
    private BuildingRow buildingRow = null!;
    private CheckRequirementDelegate checkRequirement = null!;
    private Action? onClose;
    private WorkerPreview? preview;
    private PageSwitcher? pages;
    private string? currentTabData;

    /// <summary>Raised after every attempt to buy, with whether it succeeded.</summary>
    public EventBool OnWorkerHairBuying { get; } = new();

    protected override bool Destroyable => true;

    /// <summary>
    /// Created on first use, in Show. OnUpdate and OnDestroy read the field instead, so a window
    /// that was never shown creates no preview.
    /// </summary>
    private WorkerPreview Preview => preview ??= new WorkerPreview(background);

    private Building Building => buildingRow.Building;

    private CustomizationDataInfo? HairModel => Category(CustomizationType.WorkerHairModel);
    private CustomizationDataInfo? HairColor => Category(CustomizationType.WorkerHairColor);
    private CustomizationDataInfo? Clothes => Category(CustomizationType.WorkerClothesModel);
    private CustomizationDataInfo? ClientHair => Category(CustomizationType.ServiceHairModel);

    public void Show(
        BuildingRow buildingRow,
        int workerIndex,
        CheckRequirementDelegate checkRequirement,
        Action? onClose
    )
    {
        (this.buildingRow, this.checkRequirement, this.onClose) = (buildingRow, checkRequirement, onClose);
        workerTabText.Text = WindowTexts.Upper($"worker_{Building.Name}");
        // The stage must exist before the next steps: OpenFirstTab moves its camera and
        // FillDataInfos dresses its worker. SetFields then needs the categories that FillDataInfos
        // has read.
        Preview.Show(buildingRow.State.BuildingInfo!);

        Show();
        OpenFirstTab();
        FillDataInfos(workerIndex);
        SetFields();
        Refresh();
        ShowOffer(null, null);
        Prefs.SetInt("customization_showed", 1);
    }

    /// <summary>Leaves the window, but first offers a haircut that is on the preview and not paid for.</summary>
    public void Close()
    {
        // Closes at once when the building has no hair category, when the haircut has no key, or
        // when its requirement is already met.
        if (HairModel is not { SelectedRow: { Key: not null } row } hair || checkRequirement(row.Requirement))
        {
            Hide();
            return;
        }

        // Refusing hides this window, so the haircut is dropped without having been stored. Buying
        // does not hide it.
        CustomizationBuyWarning.Instance.Show(
            row,
            HairColor?.SelectedRow.GetIconInfo().IconColor ?? Color.White,
            WindowTexts.Upper("paid_hairmodel_title"),
            "paid_hairmodel_message".localized(),
            KeyPurchase.PriceOf(row),
            onBuy: () => BuyHairModel(hair, row),
            onRefuse: Hide
        );
    }

    public override void Hide()
    {
        // Read before base.Hide, which may change it. A repeated Hide stops below, so onClose runs
        // once per visit.
        var wasShowing = isShowing;
        base.Hide();
        if (!wasShowing)
            return;

        Building.RefreshCustomization();
        Preview.Hide();
        MarkOwnedHairSeen();
        onClose?.Invoke();
    }

    public void Refresh()
    {
        Preview.Restart();
        RefreshNotes();
    }

    public void OnTabClick(string[] data)
    {
        if (data is not [var name, ..] || name == currentTabData)
            return;
        currentTabData = name;
        var (page, view) = PageOf(name);
        pages!.SwitchTo(page);
        Preview.Stage!.CameraMoveTo(view);
    }

    public bool GetCustomizationRowCheckState(CustomizationData data, CustomizationRow row) =>
        Building.GetCustomizationCheckState(data, row);

    /// <summary>
    /// A row that is not in the data gives false with index 0, since the -1 from IndexOf is raised
    /// to 0. Callers must test the result, or they would act on the first row.
    /// </summary>
    public static bool GetCustomizationRowIndex(CustomizationData data, CustomizationRow row, out int index)
    {
        var found = Array.IndexOf(data.Rows, row);
        index = Math.Max(found, 0);
        return found >= 0;
    }

    protected override void OnUpdate() => preview?.Advance(Time.Delta);

    protected override void OnDestroy()
    {
        preview?.Release();
        base.OnDestroy();
    }

    private CustomizationDataInfo? Category(CustomizationType type) => customizationDataInfos.GetValueOrDefault(type);

    /// <summary>
    /// Tab names are matched in lower case; any name but the two listed leads to the hair page.
    /// </summary>
    private (ElementAnimator Page, CameraPointType View) PageOf(string tabName) =>
        tabName.ToLowerInvariant() switch
        {
            "service" => (serviceField.Require<ElementAnimator>(), CameraPointType.Customer),
            "workerclothes" => (workerDefaultField.Require<ElementAnimator>(), CameraPointType.Worker),
            _ => (workerField.Require<ElementAnimator>(), CameraPointType.Worker),
        };

    private void OpenFirstTab()
    {
        pages ??= new PageSwitcher(
            workerField.Require<ElementAnimator>(),
            workerDefaultField.Require<ElementAnimator>(),
            serviceField.Require<ElementAnimator>()
        );
        currentTabData = tabsController.Init(0, OnTabClick)[0];
        var (page, view) = PageOf(currentTabData);
        pages.Open(page);
        page.InstantShow();
        Preview.Stage!.CameraMoveTo(view);
    }

    private void FillDataInfos(int workerIndex)
    {
        // Without this, a category that only the previous building had would still be offered.
        customizationDataInfos.Clear();
        foreach (var data in buildingRow.State.BuildingInfo!.Customization!.Data.OfType<WorkerCustomizationData>())
        {
            var category = new CustomizationDataInfo(data, buildingRow.State, workerIndex);
            customizationDataInfos[category.Type] = category;
            Preview.Dress(category);
        }
    }

    private void SetFields()
    {
        var isSeen = GetCustomizationRowCheckState;
        if (HairModel is { } hair && HairColor is { } color)
            workerField.Show(
                hair.Data,
                color.Data,
                hair.SelectedRow,
                row => OnWorkerHairModelClick(hair, row),
                color.Selected,
                row => OnWorkerHairColorClick(color, row),
                checkRequirement,
                isSeen
            );
        // A building that is not a Department counts as product 0, so hairstyles with a higher
        // RequireProduct are unavailable.
        if (ClientHair is { } style)
            serviceField.Show(
                style.Data,
                style.SelectedRow,
                row => OnServiceHairModelClick(style, row),
                (Building as Department)?.ProductIndex ?? 0,
                isSeen
            );
        if (Clothes is { } clothes)
            workerDefaultField.Show(
                clothes.Data,
                clothes.SelectedRow,
                row => OnWorkerHairModelClick(clothes, row),
                checkRequirement,
                isSeen
            );

        // With hair and colour but no clothes, the shown tabs are [true, false, false] and the
        // locked ones are the inverse, [false, true, true].
        bool[] shown = [HairModel is not null && HairColor is not null, Clothes is not null, false];
        tabsController.LockedTabs = Array.ConvertAll(shown, isShown => !isShown);
        tabsController.ShowTabs = shown;
    }

    /// <summary>Tries on a haircut or an outfit, and keeps it if the player owns it.</summary>
    private void OnWorkerHairModelClick(CustomizationDataInfo category, CustomizationRow row)
    {
        if (!GetCustomizationRowIndex(category.Data, row, out var index))
            return;

        // TryOn must come first, because Keep stores category.Selected. The colour is then put on
        // again, as TryOn dresses only the category it is given.
        TryOn(category, index);
        if (HairColor is { } color)
            Preview.Dress(color);

        var isOwned = checkRequirement(row.Requirement);
        if (isOwned)
            Keep(category, ParamType.CustomizedWorker);
        // An owned row passes null, which clears the offer left by a row tried on before.
        ShowOffer(category, isOwned ? null : row);

        if (category == Clothes)
            workerDefaultField.Refresh(row);
        else
            workerField.RefreshHair(row);
        RefreshNotes();
    }

    private void OnWorkerHairColorClick(CustomizationDataInfo category, CustomizationRow row)
    {
        if (!GetCustomizationRowIndex(category.Data, row, out var index))
            return;
        TryOn(category, index);
        Keep(category, ParamType.CustomizedWorker);
        workerField.RefreshColor(index);
        RefreshNotes();
    }

    private void OnServiceHairModelClick(CustomizationDataInfo category, CustomizationRow row)
    {
        if (!GetCustomizationRowIndex(category.Data, row, out var index))
            return;
        TryOn(category, index);
        Keep(category, ParamType.CustomizedClient);
        serviceField.Refresh(row, index);
        Preview.Stage!.RefreshCustomerParts();
        RefreshNotes();
    }

    private void TryOn(CustomizationDataInfo category, int index)
    {
        // With StartIndex 2, going from 2 to 4 shows Change and from 4 back to 2 shows Dislike;
        // clicking 4 again shows no reaction. Colours show Change even on the way back.
        var isStepBack = index == category.StartIndex && category != HairColor;
        if (index != category.Selected)
            Preview.React(isStepBack ? EmotionType.Dislike : EmotionType.Change);
        // Set after the comparison above, which needs the old value, and before Dress, which reads
        // the new one.
        category.Selected = index;
        Preview.Dress(category);
    }

    private void Keep(CustomizationDataInfo category, ParamType statistic)
    {
        // Choosing the stored row again makes no change, so no statistic is passed on for it; the
        // row is still marked as checked below.
        if (category.Selected != category.Stored.Index)
            category.Stored.Change(category.Selected, statistic);
        Building.SetCustomizationChecked(category.Data, category.Selected);
    }

    /// <summary>Shows the price and the reward of a row that is sold for a key, and hides both for any other.</summary>
    private void ShowOffer(CustomizationDataInfo? category, CustomizationRow? row)
    {
        if (category is null || row?.Key is null)
        {
            buyButton.Hide();
            ratingField.Hide();
            return;
        }

        buyButton.Show(KeyPurchase.PriceOf(row), () => BuyHairModel(category, row));
        if (row.HasReward)
            ratingField.Show(row.BuyingReward.Currency, CustomizationRow.CollectionEnum.None);
        else
            ratingField.Hide();
    }

    private void BuyHairModel(CustomizationDataInfo category, CustomizationRow row)
    {
        // Such a row ends the call without raising OnWorkerHairBuying; a purchase that fails
        // raises it with false.
        if (!KeyPurchase.IsForSale(row))
            return;
        if (KeyPurchase.TryBuy(row, ParamType.WorkerCustomizationBoughtHard) is null)
        {
            OnWorkerHairBuying.Invoke(false);
            return;
        }

        if (row.HasReward)
            prestigeIncome.Show(row.BuyingReward.Currency, prestigeIncomePosition.Position);
        // Runs the click again now that the row is bought: if the requirement is met, the row is
        // stored and the offer disappears. Like comes afterwards, so it follows any reaction from
        // TryOn.
        OnWorkerHairModelClick(category, row);
        Preview.React(EmotionType.Like);
        OnWorkerHairBuying.Invoke(true);
    }

    /// <summary>
    /// Runs on hiding, so haircuts that meet their requirement are marked as checked even if they
    /// were never clicked. Without a hair category the loop has no rows.
    /// </summary>
    private void MarkOwnedHairSeen()
    {
        foreach (var (i, row) in (HairModel?.Data.Rows ?? []).Index())
        {
            if (checkRequirement(row.Requirement))
                Building.SetCustomizationChecked(HairModel!.Data, i);
        }
    }

    private void RefreshNotes() =>
        serviceNote?.Set(ClientHair is { } style ? Building.GetUncheckedCustomizationCount(style.Data) : 0);
}
