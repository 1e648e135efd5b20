namespace Glowtown.Engine;

/// <summary>What a looping tween does at the end of a loop.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo,
}
