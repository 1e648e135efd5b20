/*
 * Builds the window for the parking and the billboard around one page, which both tabs share, so
 * the popup has a single set of fields to refill when the tab changes.
 */
using Game.Popups;

namespace Glowtown.Content;

/// <summary>The window of the parking and the billboard, whose two tabs fill the same page.</summary>
internal static class ParkingSheet
{
    public static ParkingUpgradesPopup Create()
    {
        var (window, _, _, _, _, body) = Windows.Sheet(
            new ParkingUpgradesPopup(),
            Palette.Sky,
            "street_title",
            height: 772
        );
        window.tabsController = body.TabStrip(
            Palette.Lilac,
            At.TopBand(96),
            ("parking", "parking", "parking"),
            ("advertisement", "advertisement", "billboard")
        );

        // Without a footer the page gets 772 - 112 = 660, less what the sheet itself takes, the
        // same as the department window's 880 - 112 - 108, so the shared pieces fit alike.
        var page = body.Box("Page", At.Inset(top: 112));
        window.field = page.Animated();
        window.productsList = page.ProductCarousel(Palette.Sky, multiplies: false);
        window.buyButton = page.BuyButton(DialogPieces.MainButton.Moved(0, 20), "build_open_parking");

        window.upgradeLine = new UpgradeLine();
        var present = page.UpgradeCard(window.upgradeLine, Palette.Sky);
        window.upgradeLineParamText = present.Value("Capacity", UpgradePieces.Figure, At.Size(0, 46));
        window.upgradeButton = window.upgradeLine.buyButton;
        return window;
    }
}
