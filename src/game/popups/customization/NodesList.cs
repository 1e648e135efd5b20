namespace Game.Popups;

/// <summary>The dots that tell which page of a list is shown.</summary>
public sealed class NodesList : Component
{
    /// <summary>The first dot, and the template of the others.</summary>
    internal Image node = null!;

    internal Sprite empty = null!;
    internal Sprite selected = null!;
    internal Color emptyColor = Color.White;
    internal Color selectedColor = Color.White;

    private readonly List<Image> nodes = [];

    public void Show(int count)
    {
        if (nodes.Count == 0)
            nodes.Add(node);
        while (nodes.Count < count)
            nodes.Add(node.Copy(node.Owner.Parent));
        foreach (var (i, dot) in nodes.Index())
            dot.Owner.SetActive(i < count);
    }

    public void Refresh(int selectedIndex)
    {
        foreach (var (i, dot) in nodes.Index())
            (dot.Sprite, dot.Color) = i == selectedIndex ? (selected, selectedColor) : (empty, emptyColor);
    }
}
