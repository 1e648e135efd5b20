namespace Glowtown.Engine;

/// <summary>A call that a clip makes as it passes a moment.</summary>
internal sealed record ClipEvent(float Time, Action<Animator> Raise);
