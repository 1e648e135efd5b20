namespace Glowtown.Engine;

/// <summary>How a change is spread over its time: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutSine,
    InOutSine,
    OutBack,
}
