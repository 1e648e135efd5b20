/*
 * Assembles the designer's window from the shared advisor pieces: speech, totals, and a list with
 * an offer under it. The list receives one row of each kind, one for a room with its photo and one
 * for a room not yet built, inside the container that the popup keeps. Each row component is added
 * to its button's root first, so that the click can be wired to it, and its labels are stored in
 * it afterwards.
 */
using Game.Popups;

namespace Glowtown.Content;

/// <summary>The designer's album of rooms, and the collection on offer.</summary>
internal static class DesignerWindow
{
    private const float PhotoWidth = 300;
    /// <summary>
    /// The aspect is height over width, taken from the popup so that the snapshot fills the photo
    /// without being stretched.
    /// </summary>
    private const float PhotoHeight = PhotoWidth * DesignManagerPopup.GrabTextureAspect;

    public static DesignManagerPopup Create()
    {
        // The camera template is set in the initializer, so the popup already has it when
        // Windows.Centered receives it. Height comes before width in the arguments.
        var (window, _, _, _, _, body) = Windows.Centered(
            new DesignManagerPopup { cameraGrabberTemplate = CameraRig.SnapshotCamera(DepartmentRooms.Zoom) },
            Palette.Teal,
            "designer_title",
            Advisors.Height,
            Advisors.Width
        );
        window.bubbleText = body.Speech(Advisors.Designer, Palette.Mint);
        (window.furnitureText, window.prestigeText) = body.Totals("designer_furniture", "interior");

        var (rows, offer) = body.ListAndOffer(Palette.Lilac);
        window.rowsContainer = rows.Rect!;
        AddRoomRow(rows);
        AddUnbuiltRow(rows);
        // FillOffer runs while the initializer is evaluated, so the offer's row is complete before
        // DesignOffers joins it on the same object.
        window.designOffers = offer.Add(
            new DesignOffers { purchases = ShopItems.CollectionOffers, offerRow = FillOffer(offer) }
        );
        return window;
    }

    private static void AddRoomRow(SceneObject rows)
    {
        // The photo spans 18 to 318, which leaves 30 before the text at 348.
        const float textLeft = PhotoWidth + 48;
        var button = rows.BareButton("Room", At.Size(Advisors.RowWidth, PhotoHeight + 42));
        var row = button.Root.Add(new DesignDepartmentRow());
        var card = button.Calls(row.Click).Content.Card("Card", At.Fill());

        // The order of the layers matters: the snapshot is drawn over the empty icon, and the
        // frame over the snapshot. The snapshot lets the pointer through so that a tap on the
        // photo reaches the row's button.
        var photo = card.Box("Photo", At.TopLeft(PhotoWidth, PhotoHeight, left: 18, top: 18));
        row.emptyIcon = photo.Icon("interior", At.Fill(70));
        row.icon = photo.Box("Snapshot", At.Fill()).Add(new RawImage { BlocksPointer = false });
        // A white frame rounds the snapshot's corners off against the card.
        photo.Surface("Frame", Pictures.Get("theme/photo-frame"), At.Fill(-2));

        row.nameText = card.Value("Name", Ink.Heading.Left, At.TopLeft(560, 64, textLeft, top: 30));
        row.furnitureText = card.LeftAmount("interior", Ink.Heading, At.TopLeft(360, 70, textLeft, top: 114));
        row.prestigeText = card.LeftAmount("prestige", Ink.Heading, At.TopLeft(360, 70, textLeft, top: 198));
        // Only a picture of a button: the whole row takes the tap.
        card.Surface("Go", Skins.Button(Palette.Teal), At.BottomRight(132, 120, right: 24, bottom: 30))
            .Owner.Icon("palette", At.Center(80, 80, y: Skins.Lip / 2f));
    }

    private static void AddUnbuiltRow(SceneObject rows)
    {
        var button = rows.BareButton("Unbuilt", At.Size(Advisors.RowWidth, 124));
        var row = button.Root.Add(new DesignEmptyDepartmentRow());
        var card = button.Calls(row.Click).Content.Rounded("Card", Color.White.WithAlpha(0.5f), At.Fill()).Owner;
        card.Icon("lock", At.Left(76, 76, left: 32));
        row.nameText = card.Value("Name", Ink.Strong.Left.Colored(Ink.Faint), At.Inset(left: 132, right: 24));
        // The box has no size, because only its position is of use: a point at the middle of the
        // row, 16 below its top.
        row.notePosition = card.Box("Note", At.Top(0, 0, top: 16));
    }

    private static DesignOfferRow FillOffer(SceneObject card)
    {
        var row = card.Add(new DesignOfferRow());
        row.icon = card.Picture(null, At.Left(164, 164, left: 20, y: 6));
        row.nameText = card.Value("Name", Ink.Action.Left, At.TopLeft(490, 60, left: 204, top: 26));
        row.itemsQuantity = card.LeftAmount("interior", Ink.Amount, At.TopLeft(190, 64, left: 204, top: 98));
        row.prestigeQuantity = card.LeftAmount("prestige", Ink.Amount, At.TopLeft(240, 64, left: 400, top: 98));
        // The click is already wired to the row's Buy, so only the price label needs keeping.
        row.price = card.StoreButton(At.Right(240, 124, right: 24, y: 6), row.Buy).Price;
        return row;
    }
}
