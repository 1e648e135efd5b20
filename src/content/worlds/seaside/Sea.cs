using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The beach and the open sea north of the salon, and the marina's water south of the street.</summary>
internal static class Sea
{
    public const float Level = -0.6f;

    /// <summary>Where the level land ends and the beach begins.</summary>
    public const float BeachZ = 33.4f;

    public static readonly Color Sand = Color.Hex(0xFBE3A6);
    public static readonly Color Shallows = Color.Hex(0x74E6DC);
    public static readonly Color Lagoon = Color.Hex(0x35C6E2);
    public static readonly Color Deep = Color.Hex(0x2B9BE0);

    private const float Step = 2;

    private static Rect Sight => CameraRig.Sight;

    /// <summary>The z of the waterline, which comes close behind the salon.</summary>
    public static float ShoreAt(float x) =>
        44.5f - 8.2f * MathF.Exp(-(x - 9) * (x - 9) / 330) + 0.35f * MathF.Sin(x * 0.45f);

    public static void Build(Scenery scenery)
    {
        scenery.Add(
            Ground.Fill(Sight with { Y = BeachZ, Height = 0.6f }, Ground.Base, Sand),
            Band(
                (-12, Ground.Base, Sand),
                (-2, Ground.Base, Sand),
                (-0.9f, -0.35f, Sand.Shaded(0.06f)),
                (1, -0.85f, Sand.Shaded(0.2f))
            ),
            Ground
                .Fill(Ground.Area(Sight.X, Sight.Y, Sight.Max.X, Street.SouthEdge), Level, Deep)
                .Paint(p => p.Z > Street.SouthEdge - 1 ? Color.Lerp(Shallows, Lagoon, 0.7f) : Deep)
        );

        // The whole sea rises and falls a little, which makes it run up the sloping sand and back.
        var water = Band(
            (-1, Level, Color.White),
            (0.9f, Level, Shallows),
            (5, Level, Lagoon),
            (16, Level, Deep),
            (45, Level, Deep.Shaded(0.1f))
        );
        var tide = scenery.Root.AddShape("Sea", water).Looping(AnimationClip.Loop(5).Bob(y: 0.09f));
        tide.AddShape("Surf", Foam(1.3f, 0.3f) + Foam(3.2f, 0.16f))
            .Looping(AnimationClip.Loop(5).Bob(z: -0.55f, phase: 0.1f));
        for (var set = 0; set < 2; set++)
            scenery.Root.AddShape("Waves", Waves(set)).Looping(AnimationClip.Loop(6 + set).Bob(x: 0.5f - set, z: 0.3f));
    }

    /// <summary>A sheet that follows the shore, given by rows at so many units out from the waterline.</summary>
    private static Shape Band(params (float Out, float Y, Color Color)[] rows)
    {
        var columns = (int)(Sight.Width / Step) + 2;
        return Many(
            rows.Length - 1,
            first =>
            {
                var (near, far) = (rows[first], rows[first + 1]);
                return Surface(2, columns, (row, column) => Point(rows[first + row], Sight.X + column * Step))
                    .Paint(p => p.Z - ShoreAt(p.X) < far.Out - 0.01f ? near.Color : far.Color)
                    .Sunlit(4);
            }
        );

        static Vector3 Point((float Out, float Y, Color) row, float x) =>
            new(x, row.Y, MathF.Max(ShoreAt(x) + row.Out, BeachZ + 0.6f));
    }

    private static Shape Foam(float distance, float width) =>
        Band((distance, Level + 0.02f, Color.White), (distance + width, Level + 0.02f, Shallows.Lighter(0.6f)))
            .Warp(p => p with { Z = p.Z + 0.22f * MathF.Sin(p.X * 1.1f + distance) });

    private static Shape Waves(int set)
    {
        var crest = Polygon(Outlines.Of((-0.8f, 0.12f), (-0.3f, -0.1f), (0.3f, -0.1f), (0.8f, 0.12f), (0, 0.04f)))
            .Paint(Lagoon.Lighter(0.65f));
        return Many(
            260,
            i =>
            {
                var (x, far) = (Sight.X + Sight.Width * Scatter.Share(i, set), Scatter.Share(i, set + 2) * 29);
                var z = i % 2 == 0 ? ShoreAt(x) + 4.5f + far : Street.SouthEdge - 1.5f - far;
                return crest.Scaled(0.6f + 0.7f * Scatter.Share(i, 5)).At(x, Level + 0.12f, z);
            }
        );
    }
}
