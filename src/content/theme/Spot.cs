namespace Glowtown.Content;

/// <summary>Where an interface element lies in its parent: its anchors, and its corners' distances from them.</summary>
internal readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>What the element turns and scales about, and grows from; its centre unless set.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The same spot, moved right and up.</summary>
    public Spot Moved(float x, float y) =>
        this with
        {
            OffsetMin = OffsetMin + new Vector2(x, y),
            OffsetMax = OffsetMax + new Vector2(x, y),
        };

    public Spot Pivoted(float x, float y) => this with { Pivot = new Vector2(x, y) };

    public void ApplyTo(UiRect rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (AnchorMin, AnchorMax, Pivot);
        rect.SetOffsets(OffsetMin, OffsetMax);
    }
}
