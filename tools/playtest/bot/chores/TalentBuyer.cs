/*
 * Picks the one talent with the lowest felt price and buys its next level once the wallet can pay.
 * While the wallet cannot, nothing cheaper is bought in its place, so the crystals are saved up.
 * Managers are hired on their department's sheet, other talents in the talents window.
 */
using Data.World;
using Game.Popups;
using Game.UI;
using Glowtown.Content;

namespace Glowtown.Playtest;

/// <summary>Spends crystals on talents and managers, preferring those that raise the income.</summary>
internal sealed class TalentBuyer(GameDriver game, Hands hands, Journal journal) : IChore
{
    private const double Preference = 3;

    public bool TryDo()
    {
        // MinBy gives null when nothing is on sale, which ends the turn below.
        var wanted = Talents.Instance.AllTalents.Where(IsOnSale).MinBy(FeltPrice);
        if (
            wanted is null
            || !game.Player.Wallet.Check(wanted.GetPrice(LevelOf(wanted) + 1))
            || !DownBar.Instance.IsVisible
        )
            return false;

        if (wanted is DepartmentManagerTalent manager)
            Hire(manager);
        else
            Learn(wanted);
        return true;
    }

    private int LevelOf(BaseTalent talent) => game.Player.Bonuses.GetTalent(talent.Name);

    /// <summary>
    /// The level check comes before pricing, so FeltPrice asks only for levels up to MaxLevel.
    /// </summary>
    private bool IsOnSale(BaseTalent talent) =>
        (talent is DepartmentManagerTalent || !talent.PurchaseOnly)
        && LevelOf(talent) < talent.MaxLevel
        && game.World.CheckRequirement(talent.Requirement);

    /// <summary>
    /// Managers and the income talent feel a third as dear. One at 30 feels like 10 and is
    /// preferred to another talent at 12, even when the wallet holds just 20.
    /// </summary>
    private double FeltPrice(BaseTalent talent) =>
        talent.GetPrice(LevelOf(talent) + 1).Value
        / (talent is DepartmentManagerTalent or { Name: TalentDefinitions.Income } ? Preference : 1);

    private void Hire(DepartmentManagerTalent manager)
    {
        var sheet = DepartmentsUpgradesPopup.Instance;
        hands.Visit(manager.Key);
        hands.Press(sheet.tabsController.Tabs[DepartmentsUpgradesPopup.WorkersTab]);
        hands.Press(sheet.departmentWorkers.workersList.managerIcon.buyButton.button);
        journal.Count("managers hired");
    }

    private void Learn(BaseTalent talent)
    {
        hands.CloseWindows();
        hands.Press(DownBar.Instance, "hud_talents");
        var row = HardUpgradesWindow.Instance.GetAllInChildren<HardUpgradeRow>().First(row => row.Talent == talent);
        // The row may lie outside the visible part of the list, so it is scrolled to before the
        // press.
        hands.ScrollTo(row.upgradeButton!.button);
        hands.Press(row.upgradeButton.button);
        journal.Count("talents bought");
    }
}
