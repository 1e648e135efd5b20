/*
 * Builds the interior page and returns the DepartmentInterior that holds its three parts: a bar of
 * room parts, a swiped list of furniture and a reward tag floating above the sheet. One type
 * button and one furniture card are built here, each with its component on the button's root,
 * which takes the tap.
 */
using Game.Popups;

namespace Glowtown.Content;

/// <summary>The interior page of the department window: the parts of the room, over the furniture for the chosen one.</summary>
internal static class InteriorPage
{
    private const float TypesHeight = 112;

    /// <summary>
    /// Four cards and three gaps of 12 make a page of 4 × 224 - 12 = 884 wide.
    /// </summary>
    private static readonly Vector2 Cell = new(212, 310);

    /// <param name="sheetTop">How far the sheet's upper edge lies above the page.</param>
    public static DepartmentInterior Build(SceneObject page, float sheetTop) =>
        page.Add(
            new DepartmentInterior
            {
                interiorTypesBar = Types(page),
                itemsList = page.ChoiceList(At.Inset(top: TypesHeight + 8), Cell, rows: 1, AddFurnitureCard),
                ratingField = page.RewardTag(At.Top(620, 96, top: -sheetTop - 112), namesCollection: true),
            }
        );

    private static InteriorTypes Types(SceneObject page)
    {
        var bar = page.Row("Types", At.TopBand(TypesHeight), spacing: 8);
        var layout = bar.Require<HorizontalLayout>();
        // The layout sets the widths and shares out the whole row, so the button's own width of 0
        // is just a placeholder.
        layout.ControlWidth = layout.ExpandWidth = true;

        var button = bar.BareButton("Type", At.Size(0, TypesHeight));
        // In the height of 112 the icon takes 8 to 70 and the name 71 to 107, so neither can grow
        // without moving the other.
        var type = new InteriorTypeButton
        {
            maskableGraphic = button.Content.Rounded("Back", Color.White, At.Fill(), 24),
            icon = button.Content.Picture(null, At.Top(62, 62, top: 8)),
            text = button.Content.Value("Name", Ink.Strong.Sized(28), At.BottomBand(36, bottom: 5, sides: 5)),
        };
        button.Calls(button.Root.Add(type).Click);
        return bar.Add(
            new InteriorTypes { normalButtonColor = Panels.WellColor, selectedButtonColor = Palette.Gold.Lighter(0.3f) }
        );
    }

    private static void AddFurnitureCard(SceneObject page)
    {
        var icon = new FullCustomizationIconWithBuying();
        var card = page.ChoiceCard(icon);
        icon.icon = card.LayeredIcon(At.Top(180, 176, top: 14));
        icon.collectionIcon = card.Picture(null, At.TopLeft(56, 56, left: 12, top: 12));

        // The buy button hides this until the piece is owned.
        var plate = card.Rounded("Owned", Panels.WellColor, At.Bottom(176, 64, bottom: 36), radius: 20).Owner;
        plate.Text("item_owned", Ink.Caption, At.Fill());
        // Covers the plate completely, 192 by 96 over 176 by 64, and must be added after it to lie
        // on top.
        icon.autoCheckedButton = card.NarrowBuyButton(At.Bottom(192, 96, bottom: 18));
    }
}
