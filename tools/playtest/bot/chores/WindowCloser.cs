/*
 * Clears windows out of the way, one in a turn, before the chores that follow it in the sitting's
 * list. The money box and the customization warning need an answer of their own, so they are
 * handled ahead of the general closing.
 */
using Game.Popups;

namespace Glowtown.Playtest;

/// <summary>Answers the windows that come up unasked, and leaves a building's sheet open for the next purchase.</summary>
internal sealed class WindowCloser(GameDriver game, Hands hands, Journal journal) : IChore
{
    public bool TryDo()
    {
        if (MoneyBox.IsOpen)
        {
            game.Advance(1);
            hands.Press(MoneyBox.Instance, "reward_collect");
            journal.Count("money boxes emptied");
            return true;
        }
        if (CustomizationBuyWarning.IsOpen)
        {
            var warning = CustomizationBuyWarning.Instance;
            if (warning.buyButton.button.Interactable)
                hands.Press(warning.buyButton.button);
            else
                hands.Press(warning, "paid_hairmodel_refuse");
            return true;
        }
        // Building sheets are passed over because Counters reuses an open one and would otherwise
        // have to visit the building again for each purchase.
        return hands.CloseOneOf(Hands.OpenWindows.Where(window => !IsBuildingSheet(window)));
    }

    private static bool IsBuildingSheet(BasePopup window) =>
        window.Owner.Components.Any(part =>
            part is DepartmentsUpgradesPopup or CashesUpgradesPopup or ParkingUpgradesPopup
        );
}
