namespace Glowtown.Engine;

/// <summary>Shows a bold text in the world, aligned round its object's position.</summary>
public sealed class WorldText : FlatView
{
    private const float LayoutSize = 100;

    private readonly TextLayout layout = new();
    private (string Text, TextStyle Style) laidOut;

    public string Text { get; set; } = "";

    /// <summary>The font size in local units.</summary>
    public float Size { get; set; } = 0.5f;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The width in local units that a longer text shrinks to; 0 is no limit.</summary>
    public float MaxWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>As a share of the font size, up to 0.2.</summary>
    public float OutlineWidth { get; set; } = 0.12f;

    protected internal override void Draw(WorldDrawList list)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        RefreshLayout();
        var scale = Size / LayoutSize;
        if (MaxWidth > 0)
            scale = MathF.Min(scale, MaxWidth / layout.Size.X);

        var draw = UnitDraw(list);
        draw.Right *= scale;
        draw.Up *= scale;
        draw.Text = layout;
        draw.Outline = new TextOutline(OutlineColor, OutlineColor.A > 0 ? OutlineWidth * LayoutSize : 0);
        list.Add(draw, draw.Origin);
    }

    private void RefreshLayout()
    {
        var style = new TextStyle
        {
            Size = LayoutSize,
            Bold = true,
            Alignment = Alignment,
        };
        if (laidOut == (Text, style))
            return;
        laidOut = (Text, style);
        layout.Build(Text, style, default, Runtime.Current.Host.TextMeasurer);
    }
}
