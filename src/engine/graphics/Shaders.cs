namespace Glowtown.Engine;

/// <summary>The special effects that a <see cref="Material"/> can name.</summary>
public static class Shaders
{
    /// <summary>Rounds a picture's corners: "_Ratio" is width over height, "_Offset" the radius as a share of the height.</summary>
    public const string RoundedRect = "UI/CanvasRoundedRect";

    /// <summary>Cuts a hole in the shape of the picture "_Mask", "_MaskSize" times as tall as the graphic.</summary>
    public const string CutOut = "UI/CutOut";

    public static bool Exists(string name) => name is RoundedRect or CutOut;
}
