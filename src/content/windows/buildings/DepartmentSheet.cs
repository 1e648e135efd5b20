/*
 * Builds the department window once and hands its parts to a DepartmentsUpgradesPopup, which gets
 * references to everything it has to fill or switch. Create lays three pages in the same spot
 * under the tab strip, then the cover for a department not yet built, then the footer. The calls
 * depend on each other: the tab strip must exist before the staff page takes its tab, and the
 * services page must have made the product carousel before the income bar hooks its animation onto
 * it.
 */
using Game.Popups;

namespace Glowtown.Content;

/// <summary>The department window: three tabs over a footer that pages through the departments.</summary>
internal static class DepartmentSheet
{
    private const float Height = 880;
    private const float TabsHeight = 96;
    private const float PageTop = TabsHeight + 16;
    private const float FooterHeight = 96;

    /// <summary>
    /// With the tabs 96 high and a gap of 16, a page starts 112 below the top of the body and ends
    /// 108 above its foot, clear of the footer.
    /// </summary>
    private static readonly Spot Page = At.Inset(top: PageTop, bottom: FooterHeight + 12);

    public static DepartmentsUpgradesPopup Create()
    {
        var (window, _, panel, title, _, body) = Windows.Sheet(
            new DepartmentsUpgradesPopup(),
            Palette.Pink,
            null,
            Height
        );
        window.topTitle = title;
        // The popup's WorkersTab indexes the strip's Tabs further down, so the order of these
        // entries and that constant have to agree.
        window.tabsController = body.TabStrip(
            Palette.Lilac,
            At.TopBand(TabsHeight),
            ("services", "tab_services", "scissors"),
            ("workers", "tab_workers", "worker"),
            ("interior", "tab_interior", "interior")
        );

        AddServices(window, body.Box("Services", Page));
        AddIncomeBar(window, panel);

        var workers = body.Box("Workers", Page);
        window.workersField = workers.Animated();
        window.departmentWorkers = StaffPage.Build(
            workers,
            window.tabsController.Tabs[DepartmentsUpgradesPopup.WorkersTab]
        );

        var interior = body.Box("Interior", Page);
        window.interiorField = interior.Animated();
        // The reward tag hangs above the sheet, outside the page, so the page is told its distance
        // from the sheet's edge: the body's offset plus 112.
        window.departmentInterior = InteriorPage.Build(interior, sheetTop: Windows.BodyTop + PageTop);

        AddSale(window, body);
        AddFooter(window, body.Box("Footer", At.BottomBand(FooterHeight)));
        return window;
    }

    private static void AddServices(DepartmentsUpgradesPopup window, SceneObject page)
    {
        window.serviceField = page.Animated();
        window.productsList = page.ProductCarousel(Palette.Pink, multiplies: true);

        // UpgradeCard fills in buyButton, so upgradeButton can be set only after it; both then
        // name the same button.
        var line = new DepartmentUpgradeLine();
        line.productPrice = page.UpgradeCard(line, Palette.Pink).PriceField(UpgradePieces.Figure, At.Size(0, 46));
        line.upgradeButton = line.buyButton;
        window.upgradeLine = line;
    }

    /// <summary>Floats over the sheet, and swells with the new factor when a product is unlocked.</summary>
    private static void AddIncomeBar(DepartmentsUpgradesPopup window, SceneObject panel)
    {
        // A height of 72 placed at -88 leaves the bar 16 clear above the panel's edge.
        var bar = panel.Rounded("Income", Palette.Plum, At.Top(740, 72, top: -88), 34).Owner;
        window.incomeBar = bar.Add(
            new ParamBar
            {
                barGraphic = bar.Require<Image>(),
                leftText = bar.Value(
                    "Caption",
                    Ink.Strong.Sized(30).Colored(Color.White).Left,
                    At.Left(420, 60, left: 30)
                ),
                priceField = bar.PriceField(Ink.Amount.Sized(36), At.Right(280, 60, right: 24)),
            }
        );
        window.incomeBar.priceField.Require<HorizontalLayout>().Alignment = Alignment.Right;

        var factor = bar.Value("Factor", Ink.Amount.Sized(120).Colored(Palette.Gold), At.Top(400, 150, top: -160));
        factor.Owner.Hidden();
        // The bar swells to 1.1 at 0.15 s and settles by 0.5 s. Meanwhile the factor, hidden until
        // the clip shows it, pops up by 0.35 s, drifts 70 from 0.3 s on and fades between 1.1 and
        // 1.5 s. Part finds the label by the name "Factor", so the two names must stay equal.
        var wave = AnimationClip
            .Once(1.5f)
            .Scale((0, 1), (0.15f, 1.1f), (0.5f, 1))
            .Part("Factor")
            .Shown()
            .Scale((0, 0), (0.35f, 1, Ease.OutBack))
            .MoveY((0.3f, 0), (1.5f, 70))
            .Alpha((1.1f, 1), (1.5f, 0));
        window.productsList.incomeBarMultiplierText = factor;
        window.productsList.incomeBarAnimator = bar.Add(
            new Animator { Graph = new AnimatorGraph().State("Idle").State("IncomeBarWave", wave).Then("Idle") }
        );
    }

    /// <summary>Covers the tabs and pages while the department is not built.</summary>
    private static void AddSale(DepartmentsUpgradesPopup window, SceneObject body)
    {
        // Added after the pages so that it lies over them; its lower edge stops where theirs does,
        // which leaves the footer's arrows free to leave an unbuilt department.
        var sale = body.Rounded("Unbuilt", Palette.Cream, At.Inset(top: -12, bottom: FooterHeight + 12), 4)
            .Solid()
            .Owner;
        window.unbuiltField = sale;
        window.unbuiltIcon = sale.Stage(Palette.Pink, At.TopBand(300, top: 12)).Picture(null, At.Size(220, 220));
        window.unbuiltDescription = sale.Value("Description", Ink.Body, At.TopBand(96, top: 322));

        window.buildingBuyButton = sale.BuyButton(DialogPieces.MainButton.Moved(0, 20), "department_open");
        // Takes the label from inside the finished button, so the button must keep a label among
        // its children.
        window.buildingBuyText = window.buildingBuyButton.GetInChildren<Label>()!;

        window.buildingBuyRequest = sale.Value("Lock", Ink.Strong.Colored(Ink.Faint), At.BottomBand(56, bottom: 16));
        // The lock is a child of the text, so the two are shown and hidden together.
        window.buildingBuyRequest.Owner.Icon("lock", At.Top(88, 88, top: -96));
    }

    private static void AddFooter(DepartmentsUpgradesPopup window, SceneObject footer)
    {
        footer.Well("Well", At.Inset(left: 60, top: 8, right: 60, bottom: 8));
        // The arrows are 150 wide, so an inset of 170 keeps the title 20 clear of them, while the
        // well, inset by 60, runs on beneath.
        window.bottomTitle = footer.Value("Title", Ink.Strong.Sized(34), At.Inset(left: 170, right: 170));
        window.prevBuildingButton = Arrow("left", At.Left(150, FooterHeight), window.PrevBuilding);
        window.nextBuildingButton = Arrow("right", At.Right(150, FooterHeight), window.NextBuilding);

        Button Arrow(string glyph, Spot spot, Action turn) =>
            footer.IconButton($"glyphs/{glyph}", Palette.Sky, spot).Calls(turn).Button;
    }
}
