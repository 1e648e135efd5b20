/*
 * Presents a manager as locked, for sale or hired, and carries out the hiring. Show derives the
 * state from the requirement and from ManagerHiring, and BuyTalent hires, lets the window refresh
 * and then moves to the manager. The talent held between Show and Hide is what IsHired and
 * BuyTalent work on.
 */
using Data.World;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups.Managers;

/// <summary>The row that hires a department's manager.</summary>
public sealed class DepartmentManager : ManagerRow
{
    internal Label nameText = null!;
    internal Label descriptionText = null!;
    internal AutoCheckedButton buyButton = null!;
    internal SceneObject lockedField = null!;
    internal Label lockedText = null!;

    private BaseTalent? talent;
    private Action? onBuy;

    public bool IsHired => talent is not null && ManagerHiring.IsHired(talent);

    public void Show(
        BaseTalent talent,
        WorldController.CheckRequirementDelegate checkRequirement,
        Action? onBuy,
        Customers.DepartmentManager? managerObject
    )
    {
        (this.talent, this.onBuy, ManagerObject) = (talent, onBuy, managerObject);
        Owner.SetActive(true);
        icon.Sprite = talent.Icon;
        nameText.Text = talent.Name.localized();
        descriptionText.Text = $"{talent.Name}_descr".localized();

        // The requirement outranks the hiring: while it is unmet only the locked field shows, and
        // the button appears only when it is met and she is not yet hired.
        var isOpen = checkRequirement(talent.Requirement);
        boughtField.SetActive(isOpen && IsHired);
        lockedField.SetActive(!isOpen);
        lockedText.Text = $"{talent.Requirement}";
        if (isOpen && !IsHired)
            buyButton.Show(talent.GetPrice(1), BuyTalent);
        else
            buyButton.Hide();
    }

    public void BuyTalent()
    {
        // A refused hire stops here, so the window is not refreshed and the view does not move.
        if (talent is null || !ManagerHiring.TryHire(talent))
            return;

        // The window's refresh tells this row of the character who has just appeared.
        onBuy?.Invoke();
        MoveToManager();
    }

    public override void Hide()
    {
        // Clearing it makes IsHired false and turns a late BuyTalent into a no-op.
        talent = null;
        base.Hide();
    }
}
