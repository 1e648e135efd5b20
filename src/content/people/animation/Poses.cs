using static Glowtown.Content.Skeleton;

namespace Glowtown.Content;

/// <summary>The postures and expressions from which people's clips are put together.</summary>
internal static class Poses
{
    /// <summary>Picks the right arm and holds it: raised forward, spread from the body, and turned in across it.</summary>
    public static AnimationClip Right(this AnimationClip clip, float raised = 0, float spread = 14, float across = 0) =>
        clip.Part(RightArm).Turn(-raised, -across, spread);

    /// <inheritdoc cref="Right"/>
    public static AnimationClip Left(this AnimationClip clip, float raised = 0, float spread = 14, float across = 0) =>
        clip.Part(LeftArm).Turn(-raised, across, -spread);

    public static AnimationClip Arms(this AnimationClip clip, float raised = 0, float spread = 14, float across = 0) =>
        clip.Left(raised, spread, across).Right(raised, spread, across);

    /// <summary>Swings the arms as mirror images of each other.</summary>
    public static AnimationClip ArmsTogether(
        this AnimationClip clip,
        float x = 0,
        float y = 0,
        float z = 0,
        int cycles = 1
    ) => clip.Part(LeftArm).Swing(x, -y, -z, cycles).Part(RightArm).Swing(x, y, z, cycles);

    /// <summary>Swings the legs against each other.</summary>
    public static AnimationClip Kicking(this AnimationClip clip, float degrees, int cycles = 1) =>
        clip.Part(LeftLeg).Swing(x: degrees, cycles: cycles).Part(RightLeg).Swing(x: -degrees, cycles: cycles);

    /// <summary>Picks the head and lifts it a little, so that the camera above sees the face.</summary>
    public static AnimationClip ChinUp(this AnimationClip clip, float degrees = 10) =>
        clip.Part(Head).Turn(x: -degrees);

    public static AnimationClip Breathing(this AnimationClip clip, int cycles = 1) =>
        clip.Part(Torso).Bob(y: 0.012f, cycles: cycles).Swing(z: 1.5f);

    /// <summary>Moves the hips to a place, given from the person's own position on the floor.</summary>
    public static AnimationClip HipsAt(this AnimationClip clip, Vector3 place) =>
        clip.Part(Hips).Move((0, place - Vector3.UnitY * HipHeight));

    public static AnimationClip LegsForward(this AnimationClip clip, float degrees = 72) =>
        clip.Part(LeftLeg).Turn(-degrees, -6).Part(RightLeg).Turn(-degrees, 6);

    public static AnimationClip Hop(this AnimationClip clip, float from, float to, float height) =>
        clip.Part(Hips).MoveY((from, 0), ((from + to) / 2, height, Ease.OutQuad), (to, 0, Ease.InQuad));

    public static AnimationClip Beaming(this AnimationClip clip) => clip.Part(Face).Hidden().Part(BeamingFace).Shown();

    public static AnimationClip Blink(this AnimationClip clip, float at, float seconds = 0.14f) =>
        clip.Part(Face)
            .Active((0, true), (at, false), (at + seconds, true))
            .Part(BeamingFace)
            .Active((0, false), (at, true), (at + seconds, false));

    public static AnimationClip Wearing(this AnimationClip clip, string garment) =>
        clip.Part(Clothes).Hidden().Part(garment).Shown();
}
