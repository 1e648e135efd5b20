using Game.Popups;

namespace Glowtown.Content;

/// <summary>The swiped lists of hair, clothes and furniture, and the pieces that go with them.</summary>
internal static class ChoiceLists
{
    private const int Columns = 4;
    private const float Gap = 12;
    private const float DotsHeight = 26;

    /// <summary>Room round the cards for the selection frame and the badges.</summary>
    private const float Rim = 6;

    /// <summary>Pages of cards between two arrows, with dots below.</summary>
    /// <param name="addCard">Adds the first card to a page; the others are copied from it.</param>
    public static ItemsList ChoiceList(
        this SceneObject parent,
        Spot spot,
        Vector2 cell,
        int rows,
        Action<SceneObject> addCard
    )
    {
        var root = parent.Box("Choices", spot);
        root.Add(new Image { Color = Color.Clear });

        var size = (cell + new Vector2(Gap)) * new Vector2(Columns, rows) - new Vector2(Gap);
        var window = root.Box("Window", At.Center(size.X + 2 * Rim, size.Y + 2 * Rim, y: DotsHeight / 2));
        window.Add<Mask>();
        var page = window.Grid("Page", At.Size(size.X, size.Y), cell, Columns, Gap);
        page.Require<GridLayout>().Alignment = Alignment.TopLeft;
        addCard(page);

        var frame = root.Surface("Selection", Pictures.Get("theme/frame"), At.Size(cell.X + Rim, cell.Y + Rim));
        var list = root.Add(
            new ItemsList
            {
                container = page,
                containerSize = Columns * rows,
                selector = frame.Colored(Palette.Pink).Owner.Hidden(),
                nodes = Dots(root),
                moveSpeed = 2600,
                swipeSensitive = 300,
            }
        );
        list.prevButton = Arrow("left", At.Left(72, 128, left: -22, y: DotsHeight / 2), list.Prev);
        list.nextButton = Arrow("right", At.Right(72, 128, right: -22, y: DotsHeight / 2), list.Next);
        return list;

        Button Arrow(string glyph, Spot place, Action turn)
        {
            var arrow = root.Button(glyph, Palette.Lilac, place).Calls(turn);
            arrow.Content.Picture(Pictures.Get($"glyphs/{glyph}"), At.Fill());
            arrow.Button.OnClick.Wire(list.MoveFields, 1f);
            arrow.Face.PointerMargin = 12;
            return arrow.Button;
        }
    }

    /// <summary>A card that can be tapped, with the marks for new and for sale; the picture goes into what it returns.</summary>
    public static SceneObject ChoiceCard(this SceneObject page, CustomizationIcon icon)
    {
        var button = page.BareButton("Choice", At.Size(0, 0));
        button.Calls(button.Root.Add(icon).Click);
        button.Content.Surface("Card", Pictures.Get("theme/card"), At.Fill());

        var corner = At.TopRight(52, 52, right: 6, top: 6);
        icon.noteIcon = button.Root.Icon("alert", corner).Owner.Hidden();
        icon.specialNote = button.Root.Picture(null, corner);
        return button.Content;
    }

    /// <summary>The tag, floating over the salon, that tells what buying the tried item earns.</summary>
    public static RatingField RewardTag(this SceneObject parent, Spot spot, bool namesCollection)
    {
        var button = parent.BareButton("Reward", spot);
        var tag = button.Content.Rounded("Tag", Palette.Plum, At.BottomBand(84, bottom: 6), 40).Owner;
        var rating = new RatingField
        {
            rewardField = tag.PriceField(Ink.Amount, At.Right(170, 72, right: 20), "prestige"),
        };
        var ink = Ink.Strong.Sized(32).Colored(Color.White).Left;
        if (namesCollection)
        {
            rating.collectionIcon = tag.Picture(null, At.Left(64, 64, left: 20));
            rating.collectionText = tag.Value("Collection", ink, At.Inset(left: 96, right: 190));
        }
        else
        {
            tag.Text("item_reward", ink, At.Inset(left: 36, right: 190));
        }
        button.Calls(button.Root.Add(rating).Click);
        return rating;
    }

    private static NodesList Dots(SceneObject list)
    {
        var row = list.Row("Dots", At.BottomBand(DotsHeight), spacing: 12);
        var dot = Pictures.Get("theme/circle");
        return row.Add(
            new NodesList
            {
                node = row.Picture(dot, At.Size(18, 18)),
                empty = dot,
                selected = dot,
                emptyColor = Palette.Disabled.Lighter(0.4f),
                selectedColor = Palette.Lilac,
            }
        );
    }
}
