namespace Game.UI;

/// <summary>An icon in three layers, the middle one of which can be tinted.</summary>
public sealed class IconInfo
{
    public Sprite? Background;
    public Sprite? Icon;
    public Sprite? Details;
    public bool UseColor;
    public Color IconColor;

    public IconInfo(Sprite? icon) => Icon = icon;

    public IconInfo(Sprite? background, Sprite? icon, Sprite? details) =>
        (Background, Icon, Details) = (background, icon, details);

    public IconInfo(Color color) => (UseColor, IconColor) = (true, color);

    public IconInfo(IconInfo info)
        : this(info.Background, info.Icon, info.Details) => (UseColor, IconColor) = (info.UseColor, info.IconColor);

    /// <summary>The first icon with whatever the second one sets laid over it.</summary>
    public static IconInfo operator +(IconInfo x, IconInfo y) =>
        new(y.Background ?? x.Background, y.Icon ?? x.Icon, y.Details ?? x.Details)
        {
            UseColor = x.UseColor || y.UseColor,
            IconColor = y.UseColor ? y.IconColor : x.IconColor,
        };
}
