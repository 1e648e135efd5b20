/*
 * Computes the five filing jobs of the nail game. A job pairs a dashed guide of the wanted tip
 * with three steps of 16 frames, and a frame holds a nail sprite and the file's position and
 * angle. Filed gives the tip at a moment by bringing the rough outline down to the shape as far as
 * the sweeps have come. The sprite and the file are both worked out from that same tip, which
 * keeps them together.
 */
using NailMiniGame;
using static System.FormattableString;

namespace Glowtown.Content;

/// <summary>The filing jobs. A tip is its height over the nail's straight sides, from -1 at the left to 1 at the right.</summary>
internal static class NailShapes
{
    /// <summary>The file's way across the tip in one step, and the share of the excess that is gone behind it.</summary>
    private readonly record struct Sweep(float From, float To, float Depth)
    {
        /// <summary>The width of the slope between what is filed and what is not.</summary>
        private const float Slope = 0.45f;

        /// <summary>
        /// Signed by direction: 0.45 for a sweep to the right, -0.45 for one to the left. From and
        /// To must differ, or this is zero and DepthAt divides by it.
        /// </summary>
        private float Lead => MathF.Sign(To - From) * Slope;

        public float FileAt(float time) => Maths.Clamp(Front(time) + Lead / 2, -0.92f, 0.92f);

        /// <summary>
        /// Behind the front the depth is full, and it falls to zero one Lead ahead of it. In the
        /// first sweep at time 0.5 the front is at -0.225, so the middle gets 1 - 0.225 / 0.45 =
        /// 0.5, and a depth of 0.4 * 0.5 = 0.2.
        /// </summary>
        public float DepthAt(float across, float time) =>
            Depth * Maths.SmoothStep(Maths.Clamp01(1 + (Front(time) - across) / Lead));

        /// <summary>
        /// Starting one Lead before From leaves the whole tip untouched at time 0, so a step opens
        /// just where the last one ended.
        /// </summary>
        private float Front(float time) => float.Lerp(From - Lead, To, time);
    }

    /// <summary>
    /// Must not exceed the number of Sweeps, which are indexed by step.
    /// </summary>
    public const int StepCount = 3;

    private const float Middle = NailSheet.Width / 2f;
    private const float HalfWidth = 108;
    /// <summary>
    /// Heights count upward in cells. The root curves from SidesFrom at the edges down to Cuticle
    /// in the middle, and a tip's height is added to SidesTo.
    /// </summary>
    private const float Cuticle = 20;
    private const float SidesFrom = 120;
    private const float SidesTo = 250;
    private const int FramesPerStep = 16;
    private const float SecondsPerStep = 1.7f;

    /// <summary>Half-transparent cells can never match a polish, so the edge has to be kept narrow.</summary>
    private const float EdgeCrispness = 1.8f;

    private static readonly Color Bed = Color.Hex(0xF8C0BE);
    private static readonly Color Moon = Color.Hex(0xFFE0DC);
    private static readonly Color FreeEdge = Color.Hex(0xFFF3E4);
    /// <summary>
    /// A light pass over the full width, then the right half and the left half to full depth, so
    /// the last step ends exactly on the shape.
    /// </summary>
    private static readonly Sweep[] Sweeps = [new(-1, 1, 0.4f), new(1, 0, 1), new(-1, 0, 1)];

    /// <summary>
    /// Must stay below Sweeps, because static fields are set in the order they are written and
    /// building the jobs reads it. A shape has to be 0 at -1 and 1 to meet the sides, and is not
    /// defined beyond them. The coffin's tip is flat at 152 to about 0.55 on either side.
    /// </summary>
    public static List<CutConfig> Jobs { get; } =
    [
        Job("round", across => 122 * MathF.Sqrt(1 - across * across)),
        Job("almond", across => 162 * MathF.Pow(1 - MathF.Pow(MathF.Abs(across), 1.8f), 0.72f)),
        Job("square", across => 112 * MathF.Pow(1 - MathF.Pow(MathF.Abs(across), 7), 0.22f)),
        Job("coffin", across => MathF.Min(152, 300 * MathF.Pow(1 - MathF.Abs(across), 0.85f))),
        Job("stiletto", across => 170 * MathF.Pow(1 - MathF.Pow(MathF.Abs(across), 1.25f), 0.8f)),
    ];

    private static CutConfig Job(string name, Func<float, float> shape) =>
        new()
        {
            AssetName = name,
            ShapeSprite = Guide(name, shape),
            Steps = [.. Enumerable.Range(0, StepCount).Select(step => Step(name, shape, step))],
        };

    private static CutConfig.CutStepInfo Step(string name, Func<float, float> shape, int step)
    {
        var frames = Enumerable
            .Range(0, FramesPerStep)
            .Select(frame => frame / (FramesPerStep - 1f))
            .Select(time => (Tip: Filed(shape, step, time), File: Sweeps[step].FileAt(time)))
            .ToArray();
        return new CutConfig.CutStepInfo
        {
            ProgressTime = SecondsPerStep,
            Sprites = Array.ConvertAll(frames, frame => BareNail(name, frame.Tip)),
            FilePositions = Array.ConvertAll(frames, frame => PointOn(frame.Tip, frame.File) / NailSheet.Size),
            FileRotations = Array.ConvertAll(frames, frame => FileTurn(frame.Tip, frame.File)),
        };
    }

    /// <summary>An overgrown, chipped tip.</summary>
    private static float Rough(float across) =>
        (178 + 7 * MathF.Sin(across * 9 + 1) - 9 * MathF.Abs(MathF.Sin(across * 5.3f - 0.6f)))
        * MathF.Pow(1 - MathF.Pow(MathF.Abs(across), 9), 0.16f);

    private static Func<float, float> Filed(Func<float, float> shape, int step, float time) =>
        across =>
        {
            // Earlier sweeps count as finished, and the deepest one wins, so filing never undoes
            // itself. The round tip's middle starts near 179, and at a depth of 0.4 it stands at
            // 179 - 0.4 * (179 - 122), about 156.
            var depth = Enumerable.Range(0, step + 1).Max(i => Sweeps[i].DepthAt(across, i < step ? 1 : time));
            return float.Lerp(MathF.Max(Rough(across), shape(across)), shape(across), depth);
        };

    private static Vector2 PointOn(Func<float, float> tip, float across) =>
        new(Middle + across * HalfWidth, SidesTo + tip(across));

    /// <summary>The file is drawn upright; this lays it along the tip.</summary>
    private static float FileTurn(Func<float, float> tip, float across)
    {
        // The slope is taken over a wide chord, so that single chips do not jolt the file. The
        // limits of 0.98 keep both points on the tip, and a level tip gives an angle of -90.
        var along = PointOn(tip, MathF.Min(across + 0.4f, 0.98f)) - PointOn(tip, MathF.Max(across - 0.4f, -0.98f));
        return float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)) - 90;
    }

    private static IEnumerable<float> HalfTurn(int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => (float)i / steps);

    /// <summary>
    /// Runs from left to right, with the cosine crowding the points towards the ends, where the
    /// tips fall steeply.
    /// </summary>
    private static IEnumerable<Vector2> TipLine(Func<float, float> tip) =>
        HalfTurn(72).Select(turn => PointOn(tip, -float.CosPi(turn)));

    private static Sprite BareNail(string name, Func<float, float> tip) =>
        NailSheet.Draw(
            name,
            sheet =>
            {
                // Goes back from right to left, so that it joins the tip's line into one closed
                // outline whose joins form the straight sides.
                var root = HalfTurn(32)
                    .Select(float.SinCosPi)
                    .Select(arc => new Vector2(
                        Middle + arc.CosPi * HalfWidth,
                        float.Lerp(SidesFrom, Cuticle, arc.SinPi)
                    ));
                sheet.Fill([.. TipLine(tip), .. root], BareColor, EdgeCrispness);
            }
        );

    private static Color BareColor(int x, int y)
    {
        var across = (x - Middle) / HalfWidth;
        var curve = across * across;
        // Both borders bend with the square of the distance from the middle and blend over 5
        // cells. In the middle the moon's share is 1 at a height of 79 and 0 at 84.
        var color = Color.Lerp(Bed, Moon, (84 - 110 * curve - y) / 5);
        return Color.Lerp(color, FreeEdge, (y - 300 + 62 * curve) / 5).Darker(0.06f * curve * curve);
    }

    private static Sprite Guide(string name, Func<float, float> shape)
    {
        // SVG counts downward, so heights are flipped. Invariant keeps the decimal point in every
        // culture, as a decimal comma would break up the list of points.
        var points = string.Join(' ', TipLine(shape).Select(p => Invariant($"{p.X:F1},{NailSheet.Height - p.Y:F1}")));
        return Pictures.FromSvg(
            $"{name}-guide",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {NailSheet.Width} {NailSheet.Height}">
              <polyline points="{points}" fill="none" stroke="#F0428A" stroke-width="6" stroke-dasharray="10 13" stroke-linecap="round"/>
            </svg>
            """
        );
    }
}
