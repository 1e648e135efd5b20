/*
 * Holds the managers' own clips, built like the everyday ones; the Manager graph in PersonGraphs
 * plays them.
 */
using static Glowtown.Content.Skeleton;
using static Glowtown.Engine.AnimationClip;

namespace Glowtown.Content;

/// <summary>How managers make an entrance and keep the staff on their toes.</summary>
internal static class ManagerClips
{
    /// <summary>
    /// The full turn ends at 0.9 seconds, just as the first hop lands, and the body has grown from
    /// a twentieth of its size by 0.55.
    /// </summary>
    public static AnimationClip Appear =>
        Once(4)
            .Including(EverydayClips.Wave)
            .Hop(0, 0.9f, 0.9f)
            .Hop(1, 1.35f, 0.2f)
            .Part(Hips)
            .Scale((0, 0.05f), (0.55f, 1, Ease.OutBack))
            .TurnY((0, -360), (0.9f, 0, Ease.OutQuad));

    /// <summary>
    /// The head begins and ends at 8 degrees so that the loop closes, and looks up from the notes
    /// between 2.6 and 3.6 seconds.
    /// </summary>
    public static AnimationClip TakeNotes =>
        Loop(4)
            .Breathing(2)
            .Left(72, 0, 22)
            .Right(74, 0, 30)
            .Swing(x: 4, y: 6, cycles: 12)
            .Part(Head)
            .TurnX((0, 8), (2.2f, 8), (2.6f, -12), (3.6f, -12), (4, 8))
            .Blink(3);

    public static AnimationClip Point =>
        Loop(3)
            .Part(Torso)
            .Swing(y: 22)
            .Left(40, 8)
            .Right(96, 6)
            .Swing(x: 7, cycles: 4)
            .ChinUp()
            .Swing(y: 12)
            .Blink(1.4f);

    /// <summary>
    /// The hops start half a loop apart, at 0 and 0.8 seconds, which keeps an even beat across the
    /// repeat.
    /// </summary>
    public static AnimationClip Rally =>
        Loop(1.6f)
            .Hop(0, 0.4f, 0.16f)
            .Hop(0.8f, 1.2f, 0.16f)
            .Part(Torso)
            .Swing(y: 18)
            .Right(102, 0, 12)
            .Left(20, 112)
            .Swing(z: 22, cycles: 2)
            .ChinUp(14)
            .Beaming();
}
