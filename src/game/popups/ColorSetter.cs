namespace Game.Popups;

/// <summary>Recolours groups of graphics from named sets of colours.</summary>
public sealed class ColorSetter : Component
{
    /// <summary>Graphics that always share a colour.</summary>
    [Copied]
    public sealed class GraphicsGroup
    {
        public Graphic[] Graphics = [];
    }

    /// <summary>One colour for each group.</summary>
    public sealed record ColorSet(string Key, Color[] Colors);

    internal GraphicsGroup[] graphicsGroups = [];
    internal ColorSet[] sets = [];

    /// <summary>Applies the set of that name, whatever its case; an unknown name changes nothing.</summary>
    public void Set(string key)
    {
        if (Array.Find(sets, set => set.Key.Equals(key, StringComparison.OrdinalIgnoreCase)) is { } found)
            Set(found.Colors);
    }

    public void Set(Color[] colors)
    {
        foreach (var (group, color) in graphicsGroups.Zip(colors))
        foreach (var graphic in group.Graphics)
            graphic.Color = color;
    }
}
