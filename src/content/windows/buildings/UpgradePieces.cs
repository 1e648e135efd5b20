/*
 * Provides the lower and upper halves of an upgrade page. UpgradeCard fills the fields of a line
 * the caller has created and returns an empty row for the caller's own figure, such as a price or
 * a capacity. ProductCarousel builds one product card inside a masked strip and returns the list
 * component that moves it.
 */
using Game.Popups;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The upgrade line and the product carousel, which the department and parking sheets share.</summary>
internal static class UpgradePieces
{
    public const float LineHeight = 184;
    public const float CarouselHeight = 270;

    public static readonly Ink Figure = Ink.Strong.Sized(32);

    private const float ProductWidth = 900;

    /// <summary>Lays a line out along the bottom of a page; what the building does at present goes into the returned row.</summary>
    public static SceneObject UpgradeCard(this SceneObject page, UpgradeLine line, Color color)
    {
        // Texts start at 180, after the icon's 20 + 140 and a gap of 20. The name ends at 546,
        // just short of the level tag at 554.
        var card = page.Card("Upgrade", At.BottomBand(LineHeight));
        card.Add(line);
        line.icon = card.Tile(null, color, At.Left(140, 140, left: 20, y: 3));
        line.nameText = card.Value("Name", Ink.Strong.Left, At.TopLeft(366, 50, left: 180, top: 16));
        line.levelText = card.LevelTag(color, At.TopLeft(144, 46, left: 554, top: 18));
        line.incomeDecription = card.Value("Effect", Ink.Caption.Left, At.TopLeft(520, 42, left: 180, top: 68));
        (line.buyButton, line.price, _) = card.HoldToBuyButton(At.Right(272, 140, right: 20, y: 3), "upgrade");

        // Both rows set their children's widths, so the zero widths are placeholders and the
        // change follows directly after the present figure, however long that is. Present has to
        // be created before Change to stand on its left.
        var figures = card.Row("Figures", At.TopLeft(520, 46, left: 180, top: 114), 14, Alignment.Left);
        figures.Require<HorizontalLayout>().ControlWidth = true;
        var present = figures.Row("Present", At.Size(0, 46));
        present.Require<HorizontalLayout>().ControlWidth = true;
        line.incomeDelta = figures.Value("Change", Figure.Colored(Ink.Gain), At.Size(0, 46));
        return present;
    }

    /// <summary>A level on a small tinted capsule.</summary>
    public static Label LevelTag(this SceneObject parent, Color color, Spot spot) =>
        parent
            .Rounded("Level", color.Lighter(0.72f), spot, 20)
            .Owner.Value("Text", Ink.Strong.Sized(30), At.Inset(left: 8, right: 8));

    /// <summary>A carousel along the top of a page, running out to the screen's edges so that the neighbours peek in.</summary>
    /// <param name="multiplies">Whether a new product multiplies the income, and says by how much.</param>
    public static DepartmentProductsList ProductCarousel(this SceneObject page, Color color, bool multiplies)
    {
        var strip = page.Box("Products", At.TopBand(CarouselHeight, sides: -Windows.Padding));
        strip.Add(new Image { Color = Color.Clear });
        strip.Add<Mask>();
        // The card is in place before the list component joins the strip.
        AddProductCard(strip, color, multiplies);
        return strip.Add(new DepartmentProductsList { moveSpeed = 2000, swipeSensitive = 300 });
    }

    private static void AddProductCard(SceneObject strip, Color color, bool multiplies)
    {
        // The slot is 900 wide and the card inside it 884, so slots set edge to edge show cards 16
        // apart. The component sits on the slot, which is therefore the piece to move.
        var slot = strip.Box("Product", At.Size(ProductWidth, CarouselHeight));
        var card = slot.Card("Card", At.Inset(left: 8, right: 8));
        var stage = card.Stage(color, At.Left(224, 224, left: 20, y: 3));
        // The bar runs from 268 to 698 and the status box starts at 884 - 20 - 156 = 708, which
        // leaves 10 between them.
        var (bar, level) = card.ProgressBar(Palette.Mint, At.BottomLeft(430, 52, left: 268, bottom: 30));
        // Holds three marks in one place, for a product in progress, finished or still locked; one
        // is meant to show at a time.
        var status = card.Box("Status", At.BottomRight(156, 60, right: 20, bottom: 26));
        var ahead = status.Box("Ahead", At.Fill());
        ahead.Icon("upgrade", At.Left(40, 40));

        // The effect point is a box of no size on the right edge of the bar's fill, so it travels
        // with the progress. The multiplier stays null where products do not multiply the income,
        // as on the parking sheet, so code reading it must allow for that.
        slot.Add(
            new DepartmentProductField
            {
                icon = stage.Picture(null, At.Fill(22)),
                nameField = card.Value("Name", Ink.Heading.Sized(42).Left, At.TopLeft(596, 56, left: 268, top: 22)),
                description = card.Value("Description", Ink.Caption.Left, At.TopLeft(596, 84, left: 268, top: 82)),
                level = level,
                progressBar = bar,
                progressBarEffectPoint = bar.FillRect.Owner.Box("Tip", At.Right(0, 0)),
                incomeMultiplier = multiplies ? Multiplier(stage) : null,
                nextProductLevel = ahead.Value("Level", Figure.Left, At.Inset(left: 44)),
                currentField = ahead,
                doneField = status.Icon("check", At.Size(60, 60)).Owner,
                futureField = status.Icon("lock", At.Size(60, 60)).Owner,
            }
        );
    }

    /// <summary>
    /// The price field sits on the capsule itself, so hiding its owner hides the tag along with the
    /// number.
    /// </summary>
    private static PriceField Multiplier(SceneObject stage)
    {
        var tag = stage.Capsule("Multiplier", At.BottomLeft(112, 50, left: -6, bottom: -6));
        var (_, icon, value) = tag.Amount("coin", Ink.Amount.Sized(30), At.Fill());
        return tag.Add(new PriceField { icon = icon, value = value });
    }
}
