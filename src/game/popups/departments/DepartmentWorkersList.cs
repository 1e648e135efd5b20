/*
 * Fills the staff list of one building row: the manager's icon, an icon for each listed stylist
 * and the button that hires the next. Show stores the row and the callbacks before Refresh draws
 * from them, and ShowHireButton sets the price that Buy checks later. Buy takes no money itself
 * but leaves the purchase to onBuySuccess. Closing the customisation popup redraws the list before
 * the owner is told.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.UI;
using Velmora.Helpers.Extensions;
using Velmora.Localization;
using Velmora.Sound;
using static Game.Buildings.BuildingsController;
using static Game.WorldController;

namespace Game.Popups;

/// <summary>A department's stylists and its manager, with the buttons that hire them.</summary>
public sealed class DepartmentWorkersList : Component
{
    private const string HireSound = "11-new-v01";

    /// <summary>The badges on the workers tab.</summary>
    internal NotePoint tabNote = null!;
    internal WishNote wishNote = null!;

    internal AutoCheckedButton buyNextWorker = null!;
    internal ManagerIcon managerIcon = null!;

    private List<WorkerIcon>? workers;
    private WalletInfo.Price? upgradePrice;
    private BuildingRow buildingRow = null!;
    private Action<BuildingInfo, int>? onBuySuccess;
    private CheckRequirementDelegate checkRequirement = null!;
    private Action? onCustomizationRefresh;
    private Action? refreshPopup;

    private BuildingInfo Definition => buildingRow.State.BuildingInfo!;

    public void Show(
        BuildingRow row,
        Action<BuildingInfo, int> onBuySuccess,
        CheckRequirementDelegate checkRequirement,
        Action onCustomizationRefresh,
        Action refreshPopup
    )
    {
        buildingRow = row;
        this.onBuySuccess = onBuySuccess;
        this.checkRequirement = checkRequirement;
        this.onCustomizationRefresh = onCustomizationRefresh;
        this.refreshPopup = refreshPopup;
        Owner.SetActive(true);
        Refresh();
    }

    /// <summary>Hires the next stylist.</summary>
    public void Buy()
    {
        // Checked again at the press, because the wallet may have changed since the button was
        // drawn.
        if (!User.Current.UserInfo.Wallet.Check(upgradePrice))
            return;
        onBuySuccess?.Invoke(Definition, Department.WorkersUpgrade);
        SoundManager.Instance.Play(HireSound);
    }

    public void OnManagerBuy()
    {
        // The department window passes its own Refresh here, which comes back to Show and redraws
        // this list as well.
        refreshPopup?.Invoke();
        SoundManager.Instance.Play(HireSound);
    }

    public void OnCustomizationClose()
    {
        Refresh();
        onCustomizationRefresh?.Invoke();
    }

    private void Refresh()
    {
        if (Definition is DepartmentInfo { ManagerTalent: { } talent })
            managerIcon.Show(talent, OnManagerBuy);
        else
            managerIcon.Hide();

        ShowStylists();
        ShowHireButton();
    }

    private void ShowStylists()
    {
        var customization = Definition.Customization;
        var isOpen = customization is not null && checkRequirement(customization.Requirement);
        // Locked customisation counts as nothing unseen, so neither the icons nor the tab
        // advertise what cannot be opened.
        var unseen = isOpen
            ? buildingRow.Building.GetUncheckedCustomizationCount(CustomizationData.TargetType.Worker)
            : 0;
        // Outside a Department the upgrade level counts the stylists beyond the first, so level 2
        // lists three.
        var count = buildingRow.Building is Department room
            ? room.ListedStylists
            : buildingRow.Building.GetUpgradeLevel(Department.WorkersUpgrade) + 1;
        // The last wish found wins: with wishes at indexes 0 and 2, the tab shows the one at 2.
        WorkerWish? lastWish = null;

        for (var i = 0; i < count; i++)
        {
            var icon = this.GetChildOrClone(i, ref workers)!;
            var wish = customization is null ? null : buildingRow.Object?.Workers.ElementAtOrDefault(i)?.Worker.Wish;
            // The lambdas would share the loop variable itself, and a later click would then see
            // its final value, count, instead of this stylist's index.
            var index = i;
            Action? onClick =
                customization is null ? null
                : isOpen ? () => Customize(index)
                : () => ExplainLock(icon, customization.Requirement);
            icon.Show((buildingRow.Building as Department)?.GetWorkerIcon(i), onClick, locked: !isOpen, unseen, wish);
            lastWish = wish ?? lastWish;
        }
        // Icons left over from a building with more stylists are hidden.
        this.HideChildrenFrom(count, ref workers);

        tabNote.Set(unseen);
        wishNote.Show(lastWish);
    }

    private void ShowHireButton()
    {
        if (!buildingRow.Building.TryGetUpgradePrice(Department.WorkersUpgrade, out upgradePrice))
        {
            buyNextWorker.Hide();
            return;
        }
        buyNextWorker.Show(upgradePrice, Buy);
        // ShowStylists may just have added icons, so the button is sent to the end again.
        buyNextWorker.Owner.MoveToLastSibling();
    }

    private void Customize(int workerIndex) =>
        WorkerCustomizationPopup.Instance.Show(buildingRow, workerIndex, checkRequirement, OnCustomizationClose);

    private static void ExplainLock(WorkerIcon icon, Requirement requirement)
    {
        var message = string.Format("department_customization_lock".localized(), requirement.Data.localized());
        NotePopup.Instance.Show(icon.Owner.Position, Vector3.Zero, NotePopup.Allow.LeftTop, message);
    }
}
