using System.Diagnostics.CodeAnalysis;

namespace Glowtown.Engine.UI;

/// <summary>Shows a text, which may hold the tags b, color and size. The pointer passes through it by default.</summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private bool layoutStale = true;
    private float? preferredWidth;
    private float? preferredHeight;

    public Label() => BlocksPointer = false;

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 36;

    /// <summary>The size down to which the text shrinks to fit its rectangle; 0 never shrinks.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the lines of a wrapped text as even as its words allow.</summary>
    public bool Balanced
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Turn this off for text that a player or a server wrote.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    public TextOutline Outline { get; set; }
    public TextShadow Shadow { get; set; }

    /// <summary>How many characters show, for typing a text out; they keep the places they have in the whole.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters without the tags.</summary>
    public int CharacterCount => Arranged.Glyphs.Length;

    /// <summary>The width of the text at its full size and unwrapped.</summary>
    public float PreferredWidth => preferredWidth ??= Measure(float.PositiveInfinity).X;

    /// <summary>The height of the text at its full size in the rectangle's present width.</summary>
    public float PreferredHeight => preferredHeight ??= Measure(Rect.Width).Y;

    /// <summary>The text as it stands in the rectangle.</summary>
    public TextLayout Arranged
    {
        get
        {
            layout ??= new TextLayout();
            if (layoutStale)
                layout.Build(Text, Style, Rect.Local, UiSystem.TextMeasurer);
            layoutStale = false;
            return layout;
        }
    }

    internal override float Overhang
    {
        get
        {
            var excess = Vector2.Max(Arranged.Size - Rect.Size, Vector2.Zero);
            return (excess.Length() + Outline.Width + Shadow.Offset.Length()) * MathF.Abs(Owner.WorldScale.X);
        }
    }

    private TextStyle Style =>
        new()
        {
            Size = FontSize,
            MinSize = MinFontSize,
            Bold = Bold,
            Alignment = Alignment,
            Wrap = Wrap,
            Balanced = Balanced,
            RichText = RichText,
        };

    internal override float PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    internal override bool Describe(ref UiDrawItem item)
    {
        item.Text = Arranged;
        item.GlyphCount = Math.Clamp(VisibleCharacters, 0, CharacterCount);
        // The opacity goes into the tint so that outline, shadow and coloured words fade along.
        item.TextColor = Color.WithAlpha(1);
        item.Tint = item.Tint.WithAlpha(item.Tint.A * Color.A);
        item.Outline = Outline;
        item.Shadow = Shadow;
        return item.GlyphCount > 0;
    }

    protected internal override void OnRectChanged() => (layoutStale, preferredHeight) = (true, null);

    private Vector2 Measure(float width)
    {
        layoutStale = true;
        return (layout ??= new TextLayout()).Measure(Text, Style, width, UiSystem.TextMeasurer);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (SetLayout(ref setting, value))
            (layoutStale, preferredWidth, preferredHeight) = (true, null, null);
    }
}
