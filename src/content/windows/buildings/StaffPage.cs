/*
 * Builds the workers page: a row of stylists with a hire button, the manager's card fixed at the
 * right, and the upgrade line below. Build creates one stylist card and gathers the hire button,
 * the manager and the notes on the tab into a DepartmentWorkersList, which goes with the line into
 * the returned DepartmentWorkers. Taps go to the components attached here, each wired to its own
 * method.
 */
using Game.Popups;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The workers page of the department window: a card for each of the staff, over their training.</summary>
internal static class StaffPage
{
    /// <summary>
    /// Four cards with three gaps take 4 × 190 + 3 × 14 = 802; the manager's card and one more gap
    /// bring the page to 1006, so widening a card soon overruns it.
    /// </summary>
    private const float CardWidth = 190;
    /// <summary>
    /// Matches the product carousel, so the upper band is equally high on the services and workers
    /// pages.
    /// </summary>
    private const float CardHeight = UpgradePieces.CarouselHeight;
    private const float CardSpacing = 14;

    /// <summary>A room takes at most four stylists, which is all that the row has room for.</summary>
    private const int MostStylists = 4;

    /// <summary>
    /// On a card 270 high the portrait ends at 156 and the action starts at 270 - 14 - 96 = 160,
    /// which leaves 4 between them.
    /// </summary>
    private static readonly Spot Portrait = At.Top(166, 146, top: 10);
    private static readonly Spot Action = At.Bottom(170, 96, bottom: 14);
    private static readonly Spot StylistsSpot = At.Inset(right: CardWidth + CardSpacing);

    public static DepartmentWorkers Build(SceneObject page, WindowTab tab)
    {
        var staff = page.Box("Staff", At.TopBand(CardHeight));
        // The hollows come before the stylists' row and share its spot and spacing, so each card
        // covers one exactly.
        AddEmptyPlaces(staff);
        var stylists = staff.Row("Stylists", StylistsSpot, CardSpacing, Alignment.Left);
        AddStylist(stylists);
        // The hire button is created after the stylist's card and so follows it in the row. Both
        // notes sit on the tab, where they can be seen while another page is open.
        var list = staff.Add(
            new DepartmentWorkersList
            {
                buyNextWorker = HireButton(stylists),
                managerIcon = Manager(staff),
                tabNote = tab.Owner.CountBadge(),
                wishNote = WishBadge(tab.Owner),
            }
        );

        var line = new DepartmentUpgradeLine();
        line.capacity = page.UpgradeCard(line, Palette.Sky).Value("Capacity", UpgradePieces.Figure, At.Size(0, 46));
        line.upgradeButton = line.buyButton;
        return page.Add(new DepartmentWorkers { workersList = list, upgradeLine = line });
    }

    /// <summary>Hollows under the row of stylists, so that a room with few of them shows room for more, not a gap.</summary>
    private static void AddEmptyPlaces(SceneObject staff)
    {
        var places = staff.Row("Places", StylistsSpot, CardSpacing, Alignment.Left);
        for (var place = 0; place < MostStylists; place++)
            places.Well("Place", At.Size(CardWidth, CardHeight));
    }

    private static void AddStylist(SceneObject row)
    {
        var card = row.Card("Stylist", At.Size(CardWidth, CardHeight));
        var portrait = card.Rounded("Tile", Palette.Pink.Lighter(0.72f), Portrait, 24).Owner;
        var wardrobe = card.Box("Wardrobe", Action);
        var button = wardrobe.IconButton("icons/palette", Color.White, At.Fill());
        // The face is white, which leaves a tint unchanged, so the lilac and disabled colours
        // given to the icon below can show as they are.
        button.Button.TargetGraphic = button.Face;

        // The caption and the wardrobe button fill the same spot and are meant to take turns. The
        // count badge belongs to the wardrobe and disappears with it, whereas the wish badge stays
        // on the card.
        var stylist = new WorkerIcon
        {
            icon = portrait.LayeredIcon(At.Size(170, 170).Moved(0, 6)),
            defaultField = card.Text("worker_at_work", Ink.Caption, Action).Owner,
            customizationField = wardrobe,
            customizationButton = button.Button,
            customizationButtonNormalColor = Palette.Lilac,
            customizationButtonLockedColor = Palette.Disabled,
            notePoint = wardrobe.CountBadge(),
            wishNote = WishBadge(card),
        };
        button.Calls(card.Add(stylist).CustomizationClick);
    }

    private static AutoCheckedButton HireButton(SceneObject row)
    {
        var button = row.Button("Hire", Palette.BuyGreen, At.Size(CardWidth, CardHeight));
        button.Content.Icon("worker", At.Top(120, 120, top: 12)).Owner.Icon("plus", At.BottomRight(52, 52, right: -14));
        button.Content.Text("hire", Ink.Action.Sized(30), At.BottomBand(40, bottom: 60));
        // Sides of -4 let a long price run slightly past the button's edges.
        var price = button.Content.PriceField(Ink.Amount.Sized(32), At.BottomBand(52, bottom: 6, sides: -4));
        var hire = button.Root.Add(new AutoCheckedButton { button = button.Button, priceField = price });
        button.Calls(hire.Click);
        return hire;
    }

    private static ManagerIcon Manager(SceneObject staff)
    {
        var card = staff.Card("Manager", At.Right(CardWidth, CardHeight));
        var portrait = card.Rounded("Tile", Palette.Gold.Lighter(0.55f), Portrait, 24).Owner;
        var picture = portrait.Picture(null, At.Inset(bottom: 28));
        portrait.Text("manager_caption", Ink.Strong.Sized(28), At.BottomBand(34));

        // Lies exactly over the portrait and is added after it, so tapping the picture opens the
        // manager's information.
        var info = card.BareButton("Info", Portrait);
        var manager = new ManagerIcon
        {
            icon = picture,
            noteIcon = info.Content.Icon("info", At.TopRight(52, 52, right: -14, top: -14)).Owner,
            buyButton = card.NarrowBuyButton(Action),
            boughtField = card.Icon("check", At.Bottom(72, 72, bottom: 28)).Owner,
        };
        info.Calls(card.Add(manager).ShowInfo);
        return manager;
    }

    private static WishNote WishBadge(SceneObject parent)
    {
        // Nested discs make the ring: 62 of gold, then 52 of white, then a picture of 42. The note
        // sits on the outer disc, which starts hidden, so showing that one object shows the whole
        // badge.
        var badge = parent.Figure("circle", Palette.Gold, At.TopLeft(62, 62, left: -8, top: -18)).Owner;
        badge.Figure("circle", Color.White, At.Fill(5));
        return badge.Hidden().Add(new WishNote { icon = badge.Picture(null, At.Fill(10)) });
    }
}
