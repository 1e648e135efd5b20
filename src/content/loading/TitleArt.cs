using Game.UI;

namespace Glowtown.Content;

/// <summary>The title picture: the logo over the salon's street, and a little car that drives the progress bar.</summary>
internal static class TitleArt
{
    /// <summary>The width of the picture of each side street, as drawn beside the screen.</summary>
    private const float SideWidth = 1200;

    /// <summary>How many times each side street is drawn, outwards from the screen: enough for a window four times as wide as high.</summary>
    private const int SideCopies = 3;

    /// <summary>Measured from the middle of the screen.</summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
    [
        (-450, 830, 64),
        (250, 880, 48),
        (470, 520, 56),
        (-440, 430, 44),
        (-330, 760, 72),
        (90, 170, 60),
        (250, -440, 52),
        (-290, -440, 44),
    ];

    public static (SlicedProgressBar Bar, Label Note) AddTo(SceneObject screen)
    {
        screen.Box("Surround", At.Fill()).ToWindowEdges().Add(new Image { Sprite = Pictures.Get("title/surround") });
        AddStreetSide(screen, "title/street-left", toward: -1);
        AddStreetSide(screen, "title/street-right", toward: 1);
        screen.Box("Street", At.Fill()).Add(new Image { Sprite = Pictures.Get("title/street") });
        screen
            .Picture(Pictures.Get("title/logo"), At.Top(960, 620, top: 70))
            .Owner.Add(new Breathing { least = 0.975f, period = 3.2f });
        foreach (var (index, (x, y, size)) in Sparkles.Index())
        {
            var sparkle = screen.Figure("sparkle", Color.White, At.Center(size, size, x, y));
            sparkle.Owner.Add(
                new Breathing
                {
                    least = 0,
                    period = 1.5f + 0.17f * index,
                    phase = 0.37f * index,
                }
            );
        }

        var frame = screen.Rounded("Frame", Palette.Cream, At.Bottom(820, 60, bottom: 88), radius: 28).Owner;
        var (groove, fill) = frame.Bar(Palette.Pink, At.Center(808, 48));
        fill.Rect.AnchorMax = Vector2.UnitY;
        fill.Owner.Picture(Pictures.Get("title/car"), At.Right(160, 76, right: -104, y: 64));

        var note = screen.Value(
            "Note",
            Ink.Strong.Sized(34).Colored(Palette.Cream),
            At.BottomBand(56, bottom: 20, sides: 60)
        );
        note.Owner.Add(new TranslatedNote());
        return (groove.Add(new SlicedProgressBar { FillRect = fill.Rect }), note);
    }

    /// <summary>
    /// Carries the street on past one edge of the screen, for a window wider than it. Every other copy is mirrored, so
    /// that each meets the next with the same pixels and the street runs on without a seam.
    /// </summary>
    /// <param name="toward">-1 for the left, 1 for the right.</param>
    private static void AddStreetSide(SceneObject screen, string picture, int toward)
    {
        var sprite = Pictures.Get(picture);
        for (var copy = 0; copy < SideCopies; copy++)
        {
            var middle = toward * (Viewport.Width / 2 + SideWidth * (copy + 0.5f));
            var side = screen.Box(
                $"{picture.Split('/')[^1]}-{copy}",
                new Spot(new(0.5f, 0), new(0.5f, 1), new(middle - SideWidth / 2, 0), new(middle + SideWidth / 2, 0))
            );
            side.Add(new Image { Sprite = sprite });
            if (copy % 2 == 1)
                side.LocalScale = new Vector3(-1, 1, 1);
        }
    }
}
