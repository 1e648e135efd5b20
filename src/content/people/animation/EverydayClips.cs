/*
 * Describes everyday movement as chains of calls, in which choosing a part such as Left or
 * Part(Head) directs the calls after it, so their order matters. Each property builds a new clip
 * when read. PersonGraphs turns the clips into states and lays the short emotions over a pose. In
 * the loops, whole numbers of cycles bring each part back to its start, so the repeat shows no
 * jump.
 */
using static Glowtown.Content.Skeleton;
using static Glowtown.Engine.AnimationClip;

namespace Glowtown.Content;

/// <summary>How people stand, walk, wait and show their feelings.</summary>
internal static class EverydayClips
{
    /// <summary>
    /// Two breaths and two arm sways share the 4 seconds, so both keep a 2 second rhythm.
    /// </summary>
    public static AnimationClip Idle =>
        Loop(4).Breathing(2).Arms().ArmsTogether(z: 3, cycles: 2).ChinUp().Swing(y: 12, z: 2).Blink(2.6f);

    /// <summary>
    /// One loop is two steps. The arms swing in opposition, the hips bob twice, once for each step,
    /// and the head turns against the torso to keep looking ahead.
    /// </summary>
    public static AnimationClip Walk =>
        Loop(0.66f)
            .Kicking(27)
            .Left()
            .Swing(x: -32)
            .Right()
            .Swing(x: 32)
            .Part(Hips)
            .Bob(y: 0.028f, cycles: 2, phase: 0.25f)
            .Swing(z: 2.5f, phase: 0.25f)
            .Part(Torso)
            .Turn(x: 3)
            .Swing(y: 6)
            .ChinUp(12)
            .Swing(y: -4);

    public static AnimationClip LookAround =>
        Loop(5).Breathing(2).Arms(-22, 8).Part(Hips).Swing(z: 2, cycles: 2).ChinUp().Swing(y: 38).Blink(1.9f);

    /// <summary>
    /// Foot and head both run 6 cycles in 3 seconds, so the nod keeps time with two taps a second.
    /// </summary>
    public static AnimationClip TapFoot =>
        Loop(3)
            .Breathing()
            .Arms(62, 0, 42)
            .Part(RightLeg)
            .Turn(-12, 14)
            .Swing(x: 6, cycles: 6)
            .ChinUp()
            .Turn(z: 6)
            .Swing(x: 2, cycles: 6)
            .Blink(1);

    public static AnimationClip Chat =>
        Loop(4)
            .Breathing(2)
            .Left()
            .Right(62, 20)
            .Swing(x: 18, y: 16, cycles: 3)
            .ChinUp()
            .Swing(x: 5, cycles: 4)
            .Swing(y: 14)
            .Blink(2.4f, 0.9f);

    /// <summary>
    /// Four swings in 2 seconds wave the raised right arm twice a second.
    /// </summary>
    public static AnimationClip Wave =>
        Loop(2)
            .Breathing()
            .Left()
            .Right(25, 128)
            .Swing(z: 18, cycles: 4)
            .Part(Torso)
            .Turn(z: 6)
            .ChinUp()
            .Turn(z: 7)
            .Beaming();

    /// <summary>
    /// The hips bob as often as the hands meet, 6 times in 2 seconds, so the body bounces with the
    /// clapping.
    /// </summary>
    public static AnimationClip Applaud =>
        Loop(2)
            .Arms(78, 0, 18)
            .ArmsTogether(y: 16, cycles: 6)
            .Part(Hips)
            .Bob(y: 0.015f, cycles: 6)
            .ChinUp()
            .Swing(z: 6)
            .Beaming();

    /// <summary>Hops off the furniture and twirls to show off the result.</summary>
    public static AnimationClip Happy =>
        Once(PersonStates.HappySeconds)
            .Hop(0, 0.4f, 0.35f)
            .Hop(0.5f, 0.9f, 0.4f)
            .Hop(0.95f, 1.2f, 0.12f)
            .Part(Hips)
            .Swing(y: 28, cycles: 2)
            .Arms(20, 118)
            .ArmsTogether(z: 16, cycles: 3)
            .Kicking(14, 3)
            .ChinUp(16)
            .Beaming();

    // The emotions move only the head and the torso, so that they suit any pose.
    public static AnimationClip Change =>
        Once(0.7f).Part(Torso).Pulse(0.07f, 2).Part(Head).Swing(y: 24).Blink(0.3f, 0.4f);

    /// <summary>
    /// Four bobs against two sways give a bounce to each side.
    /// </summary>
    public static AnimationClip Like =>
        Once(1.4f)
            .Part(Torso)
            .Swing(z: 6, cycles: 2)
            .Bob(y: 0.025f, cycles: 4)
            .Part(Head)
            .Swing(z: 9, cycles: 2)
            .Beaming();

    /// <summary>
    /// Three head shakes in 1.2 seconds take 0.4 each, over a slight stoop.
    /// </summary>
    public static AnimationClip Dislike =>
        Once(1.2f).Part(Torso).Turn(x: 5).Part(Head).Turn(x: 14).Swing(y: 26, cycles: 3);

    /// <summary>
    /// Torso and head start and end at zero, so the yawn grows out of the pose and returns to it.
    /// Between 0.9 and 1.6 seconds the torso holds still while the head rolls from 12 to -8
    /// degrees.
    /// </summary>
    public static AnimationClip Yawn =>
        Once(2.4f)
            .Part(Torso)
            .TurnX((0, 0), (0.9f, -7), (1.6f, -7), (2.4f, 0))
            .Part(Head)
            .Turn(
                (0, Vector3.Zero),
                (0.9f, new Vector3(-14, 0, 12)),
                (1.6f, new Vector3(-14, 0, -8)),
                (2.4f, Vector3.Zero)
            )
            .Blink(0.4f, 1.5f);
}
