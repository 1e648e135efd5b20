namespace Glowtown.Content;

/// <summary>The motions that the parts of the HUD share.</summary>
internal static class HudClips
{
    public static AnimationClip PopIn(string part) =>
        AnimationClip.Once(0.45f).Part(part).Scale((0, 0), (0.45f, 1, Ease.OutBack));

    /// <summary>A hop and a shake, then a rest.</summary>
    public static AnimationClip Beckon(string part) =>
        AnimationClip
            .Loop(1.8f)
            .Part(part)
            .Scale((0, 1), (0.2f, 1.14f), (0.6f, 1.14f), (0.8f, 1))
            .TurnZ((0.1f, 0), (0.22f, 9), (0.36f, -9), (0.5f, 6), (0.62f, -3), (0.75f, 0));

    public static AnimationClip Hover(string part) =>
        AnimationClip.Loop(2.2f).Part(part).Bob(y: 5).Swing(z: 3, phase: 0.25f);
}
