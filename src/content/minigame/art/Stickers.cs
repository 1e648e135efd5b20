/*
 * Draws each sticker as a pale silhouette with a darker rim. The makers below describe pieces
 * about the origin, with y running up, and Sticker alone moves them to their place on the sheet.
 * Pieces that overlap merge into one shape, which is how the flower, butterfly and paw are built
 * from ovals.
 */
using NailMiniGame.Content;

namespace Glowtown.Content;

/// <summary>The stickers, each small enough to lie within every nail shape. Only append to the reward rows.</summary>
internal static class Stickers
{
    private const float RimWidth = 4;

    /// <summary>
    /// These values stand above Catalogue because static initialisers run in the order of the text,
    /// and the stickers read them when they are drawn.
    /// </summary>
    private static readonly Vector2 Middle = new(NailSheet.Width / 2f, 190);
    private static readonly Color Paper = Color.Hex(0xFBF7FF);
    private static readonly Color Rim = Color.Hex(0xB9A6DC);

    public static Sprite None { get; } = NailSheet.Draw("no-sticker", _ => { });

    public static SpriteContent Catalogue { get; } =
        new()
        {
            Key = "stickers",
            defaultSprites =
            [
                Sticker("heart", Outlines.Heart(166).Rounded(26, 8)),
                Sticker("star", Outlines.Star(92, 46).Rounded(14, 6)),
                Sticker("diamond", Diamond()),
            ],
            rewardSprites =
            [
                Sticker("flower", Flower()),
                Sticker("moon", Crescent()),
                Sticker("bolt", Bolt()),
                Sticker("butterfly", Butterfly()),
                Sticker("paw", Paw()),
            ],
        };

    private static Sprite Sticker(string name, params Vector2[][] pieces) =>
        NailSheet.Draw(
            name,
            sheet =>
            {
                // The rim is the pieces repeated at points round a small circle. All the rims go
                // down before any paper; finishing one piece at a time would draw a rim across the
                // piece before it.
                foreach (var shift in Outlines.Circle(RimWidth))
                    Array.ForEach(
                        pieces,
                        piece => sheet.Fill(piece.Placed(Middle.X + shift.X, Middle.Y + shift.Y), Rim)
                    );
                Array.ForEach(pieces, piece => sheet.Fill(piece.Placed(Middle.X, Middle.Y), Paper));
            }
        );

    private static Vector2[] Oval(float radiusX, float radiusY) => Outlines.Ellipse(radiusX, radiusY, 32);

    private static Vector2[] Diamond() =>
        Outlines.Of((-46, 62), (46, 62), (82, 18), (0, -84), (-82, 18)).Rounded(10, 4);

    private static Vector2[] Bolt() =>
        Outlines.Of((34, 108), (-66, -18), (-8, -18), (-34, -108), (66, 22), (8, 22)).Rounded(8, 4);

    /// <summary>
    /// Placed turns before it moves, so a petal needs two calls: one to set it 48 up, one to swing
    /// it round the origin in steps of 72 degrees. Petals start 13 from the origin, well inside the
    /// centre's radius of 24, and so leave no gap.
    /// </summary>
    private static Vector2[][] Flower() =>
        [Oval(24, 24), .. Enumerable.Range(0, 5).Select(petal => Oval(26, 35).Placed(0, 48).Placed(0, 0, petal * 72))];

    private static Vector2[] Crescent()
    {
        // The outline runs down the outer curve, from (0, 88) through (-104, 0), and back up the
        // inner one through (-44, 0). This leaves the moon 60 wide at its middle.
        var arc = Enumerable.Range(0, 25).Select(i => float.SinCosPi(i / 24f)).ToArray();
        Vector2[] outline =
        [
            .. arc.Select(point => new Vector2(-point.SinPi * 104, point.CosPi * 88)),
            .. arc.Select(point => new Vector2(-point.SinPi * 44, -point.CosPi * 87)),
        ];
        // All the points lie at or left of the origin, so the moon is moved right to sit near the
        // middle.
        return outline.Placed(46, 12, 18);
    }

    /// <summary>
    /// Side flips both the offset and the turn, since the mirror image of a turn runs the other
    /// way.
    /// </summary>
    private static Vector2[][] Butterfly() =>
        [
            Oval(9, 50),
            .. ((int[])[-1, 1]).SelectMany(side =>
                (Vector2[][])
                    [Oval(31, 48).Placed(side * 43, 30, side * -35), Oval(23, 35).Placed(side * 34, -34, side * 35)]
            ),
        ];

    /// <summary>
    /// The toes are fanned about the origin at a distance of 82 and then lowered by 22 together, so
    /// they keep an even arc above the pad.
    /// </summary>
    private static Vector2[][] Paw() =>
        [
            Outlines.Of((0, 36), (72, -66), (-72, -66)).Rounded(56, 10),
            .. ((float[])[-57, -20, 20, 57]).Select(turn => Oval(17, 24).Placed(0, 82).Placed(0, -22, turn)),
        ];
}
