namespace Glowtown.Engine.UI;

/// <summary>A border of the given width round every character; width 0 is none.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of the outlined text drawn behind it at an offset (y up); alpha 0 is none.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);
