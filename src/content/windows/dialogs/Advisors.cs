/*
 * Builds the parts that an advisor's window is assembled from, and the two side buttons that open
 * such windows. AddButtons gives each button a quest requirement through After. Inside a window,
 * Speech takes the top 230 units of the body, Totals the band from 246 to 362, and ListAndOffer
 * everything from 378 down, so a change to one offset has to be checked against the others. The
 * methods return labels and containers for the caller to store in its popup.
 */
using Data.World;
using Game.Popups;
using Game.UI;
using static Glowtown.Content.Palette;

namespace Glowtown.Content;

/// <summary>The designer and the top stylist, and what their windows have in common.</summary>
internal static class Advisors
{
    public const float Width = 1040;
    public const float Height = 1560;

    /// <summary>The width of a row in an advisor's list.</summary>
    public const float RowWidth = 936;

    /// <summary>
    /// Made once, when the class is initialized, and shared by the side button here and the speech
    /// stage of the designer's window.
    /// </summary>
    public static readonly Sprite Designer = Portraits.Of(
        new Character(
            "designer",
            new Look(Complexions.Fair, Outfits.RetroDress) { FaceWear = Heads.Glasses(Teal), Lashes = true },
            HairStyles.Bun,
            HairColor.Ginger
        )
    );

    public static readonly Sprite Stylist = Portraits.Of(
        new Character(
            "top_stylist",
            new Look(Complexions.Honey, Outfits.NeonJacket) { FaceWear = Heads.Earrings(Gold), Lashes = true },
            HairStyles.MermaidWaves,
            HairColor.Candy
        )
    );

    public static void AddButtons(SceneObject column, UIOverlay overlay)
    {
        var designer = Button(column, "hud_designer", Designer, Mint).Calls(overlay.ShowDesignManager);
        // The dot is created before the component because its object is handed over in the
        // initializer as the component's note. The stylist's button has no such dot.
        var note = designer.Content.AlertDot().Owner;
        designer.Root.Add(new DesignManagerButton { requirements = After(QuestIds.FirstInterior), note = note });

        var stylist = Button(column, "hud_stylist", Stylist, Lilac).Calls(overlay.ShowTopStylist);
        stylist.Root.Add(new ManagerButton { requirements = After(QuestIds.SecondStylist) });
    }

    /// <summary>The advisor's portrait, and the text of the speech bubble beside it.</summary>
    public static Label Speech(this SceneObject body, Sprite portrait, Color color)
    {
        // The portrait is 250 high on a stage of 230, so it stands 20 above the stage's top edge.
        var stage = body.Stage(color, At.TopBand(230));
        stage.Picture(portrait, At.BottomLeft(250, 250, left: 10));
        // The portrait ends at 10 + 250 = 260 and the bubble starts at 290. The pointer's negative
        // left hangs it outside the bubble's edge, in that gap.
        var bubble = stage.Rounded("Bubble", Color.White, At.Inset(290, 22, 22, 22), 36).Owner;
        var tail = bubble.Figure("pointer", Color.White, At.Left(56, 32, left: -42));
        tail.Owner.LocalEulerAngles = new Vector3(0, 0, -90);
        return bubble.Value("Speech", Ink.Body.Sized(34), At.Inset(24, 10, 24, 10));
    }

    /// <summary>The two counters under the speech: things owned, and their prestige.</summary>
    public static (Label Items, Label Prestige) Totals(this SceneObject body, string itemsKey, string itemsIcon)
    {
        return (
            Counter(itemsKey, itemsIcon, At.TopLeft(476, 116, top: 246)),
            Counter("advisor_prestige", "prestige", At.TopRight(476, 116, top: 246))
        );

        // The key serves twice, as the card's name and as the key of its caption; the returned
        // label is the figure under the caption, still to be filled.
        Label Counter(string key, string icon, Spot spot)
        {
            var card = body.Card(key, spot);
            card.Icon(icon, At.Left(84, 84, left: 20, y: 3));
            card.Text(key, Ink.Caption.Left, At.TopLeft(330, 40, left: 122, top: 10));
            return card.Value("Count", Ink.Heading.Left, At.TopLeft(330, 56, left: 122, top: 46));
        }
    }

    /// <summary>The list, and the offer under it whose room the list takes when there is none.</summary>
    public static (SceneObject Rows, SceneObject Offer) ListAndOffer(this SceneObject body, Color offerColor)
    {
        // The counters end at 246 + 116 = 362; starting at 378 leaves the same 16 that the layout
        // puts between list and offer.
        var column = body.Box("Lower", At.Inset(top: 378));
        column.Add(
            new VerticalLayout
            {
                Spacing = 16,
                ControlWidth = true,
                ControlHeight = true,
                ExpandWidth = true,
            }
        );
        var well = column.Well("Well", At.Fill());
        // The well asks for no height of its own and takes all that is left over. While the offer
        // is inactive the layout skips it, so the well grows by 200 + 16 = 216.
        well.Add(new LayoutElement { PreferredHeight = 0, FlexibleHeight = 1 });
        var offer = column.Surface("Offer", Skins.Button(offerColor), At.Fill()).Solid().Owner;
        offer.Add(new LayoutElement { MinHeight = 200, PreferredHeight = 200 });
        return (well.ScrollList("List", At.Fill()), offer);
    }

    /// <summary>An icon and a figure that start at the left of their spot.</summary>
    public static Label LeftAmount(this SceneObject parent, string icon, Ink ink, Spot spot)
    {
        var (row, _, value) = parent.Amount(icon, ink, spot);
        row.Require<HorizontalLayout>().Alignment = Alignment.Left;
        return value;
    }

    private static ButtonParts Button(SceneObject column, string key, Sprite portrait, Color color)
    {
        // The side button is built with the "worker" icon, which is then found by that name and
        // given the portrait and a new spot. The two names must stay the same, or Find has nothing
        // to return.
        var button = column.SideButton(key, "worker", color, key);
        var picture = button.Content.Find("worker")!.Require<Image>();
        picture.Sprite = portrait;
        At.Center(112, 112, y: 10).ApplyTo(picture.Rect);
        return button;
    }

    private static Requirement[] After(int quest) => [new(Requirement.RequirementType.Quest, $"{quest}")];
}
