using Velmora.Localization;

namespace Glowtown.Content;

/// <summary>A way of writing. Every text shrinks to fit its spot, since a translation may be much longer.</summary>
internal sealed record Ink(float Size, Color Color)
{
    private const float SmallestShare = 0.6f;

    /// <summary>Plum gone pale, for what matters less.</summary>
    public static readonly Color Faint = Color.Hex(0x8A6F8E);

    /// <summary>A green that is dark enough to read on cream.</summary>
    public static readonly Color Gain = Color.Hex(0x2F9E3A);

    // On cream and white.
    public static readonly Ink Heading = new(46, Palette.Plum) { Bold = true };
    public static readonly Ink Strong = new(38, Palette.Plum) { Bold = true };
    public static readonly Ink Body = new(36, Palette.Plum) { Wrap = true };
    public static readonly Ink Caption = new(30, Faint) { Wrap = true };

    // On colour, and over the world.
    public static readonly Ink Title = new(54, Color.White)
    {
        Bold = true,
        Outlined = true,
        Letters = CaseType.UpperCase,
    };
    public static readonly Ink Action = Title.Sized(42);
    public static readonly Ink Amount = new(42, Color.White) { Bold = true, Outlined = true };

    public bool Bold { get; init; }
    public bool Outlined { get; init; }
    public bool Wrap { get; init; }

    /// <summary>Evens out the lines of a wrapped text, for a short one that would leave a word alone.</summary>
    public bool Balanced { get; init; }
    public Alignment Alignment { get; init; } = Alignment.Center;

    /// <summary>The case that a translated text is put in.</summary>
    public CaseType Letters { get; init; }

    public Ink Left => this with { Alignment = Alignment.Left };
    public Ink Right => this with { Alignment = Alignment.Right };

    public Ink Sized(float size) => this with { Size = size };

    public Ink Colored(Color color) => this with { Color = color };

    public Label CreateLabel(string text) =>
        new()
        {
            Text = text,
            FontSize = Size,
            MinFontSize = Size * SmallestShare,
            Color = Color,
            Bold = Bold,
            Wrap = Wrap,
            Balanced = Balanced,
            Alignment = Alignment,
            Outline = Outlined ? new TextOutline(Palette.Plum, MathF.Round(Size / 11)) : default,
            Shadow = Outlined ? new TextShadow(Palette.Plum, new Vector2(0, -MathF.Round(Size / 16))) : default,
        };
}
