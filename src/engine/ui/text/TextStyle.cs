namespace Glowtown.Engine.UI;

/// <summary>Everything but the text and its box that decides where characters go.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = 36;
    public bool Bold { get; init; }
    public Alignment Alignment { get; init; } = Alignment.Center;

    /// <summary>Breaks lines at the box's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>Of a wrapped text, makes the lines as even as its words allow rather than leave a word alone on the last.</summary>
    public bool Balanced { get; init; }

    /// <summary>Reads the tags b, color and size.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>The size down to which a text that overflows its box shrinks; 0 never shrinks.</summary>
    public float MinSize { get; init; }
}
