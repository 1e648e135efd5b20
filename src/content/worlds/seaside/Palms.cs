/*
 * Builds palms from a bent trunk of stacked rings and a crown of folded leaves. Palm follows a
 * curved spine for the trunk and sets the crown on its last point, with Frond supplying the leaf
 * that is repeated round it. Tree hands out one of three palms built once when the class is
 * initialised, while Potted builds a straight one and scales it down on each call.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Coconut palms.</summary>
internal static class Palms
{
    private static readonly Shape[] Trees =
    [
        Palm(3.7f, 0.7f, 0x4FBF5E),
        Palm(3.1f, 0.4f, 0x74CB52),
        Palm(4.2f, 0.9f, 0x3BB573),
    ];

    public static Shape Tree(int seed) => Trees[Math.Abs(seed) % Trees.Length];

    /// <summary>A young palm that takes no more floor than its pot.</summary>
    public static Shape Potted() =>
        Cone(0.26f, 0.5f, 8, top: 0.36f).Paint(Palette.Coral).PaintTop(Sea.Sand)
        + Palm(4.2f, 0, 0x4FBF5E).Scaled(0.3f, 0.36f, 0.3f).At(0, 0.45f, 0);

    private static Shape Palm(float height, float lean, uint green)
    {
        const int rings = 5;
        // The lean grows with the square of the height, so the trunk starts upright and bends more
        // towards the top. For a lean of 0.7, ring 1 is 0.028 off and the top the full 0.7.
        Vector3 Spine(int i) => new(lean * i * i / (rings * rings), Ground.Base + height * i / rings, 0);
        var bark = Color.Hex(0xC99A62);
        // Each ring widens upwards and is 0.05 longer than its step, so it overlaps the next one
        // and hides the joint at the bend.
        var trunk = Many(
            rings,
            i =>
                Lathe(5, (0.16f - i * 0.012f, 0), (0.23f - i * 0.016f, height / rings + 0.05f))
                    .Gradient(bark.Shaded(0.22f), bark.Lighter(0.15f))
                    .Pointing(Spine(i + 1) - Spine(i))
                    .At(Spine(i))
        );
        var frond = Frond(Color.Hex(green));
        // Six leaves stand 60 degrees apart; the smaller upper three are turned by 30 to fall
        // between them.
        var crown = Group(
            frond.Around(6),
            frond.Scaled(0.7f).TurnX(-28).TurnY(30).Around(3),
            Sphere(0.16f, 4).Paint(Palette.Wood.Shaded(0.4f)).At(0.2f, -0.12f, 0).Around(3)
        );
        return trunk + crown.At(Spine(rings));
    }

    /// <summary>An arching leaf along +z, folded down from its rib.</summary>
    private static Shape Frond(Color color)
    {
        (float Out, float Up, float Half)[] rib =
        [
            (0, 0, 0.06f),
            (0.7f, 0.42f, 0.36f),
            (1.4f, 0.3f, 0.32f),
            (1.95f, -0.35f, 0.01f),
        ];
        // The middle column is the rib and the outer two hang lower by half their width: at the
        // second point they lie 0.36 out and 0.18 down.
        Vector3 Point(int along, int across) =>
            new(
                (across - 1) * rib[along].Half,
                rib[along].Up - Math.Abs(across - 1) * rib[along].Half * 0.5f,
                rib[along].Out
            );

        return Surface(rib.Length, 3, Point)
            .Paint(p => Color.Lerp(color.Shaded(0.15f), color.Lighter(0.25f), p.Z / 2))
            .Flat();
    }
}
