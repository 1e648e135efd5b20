namespace Glowtown.Content;

/// <summary>Spots by name. A margin is measured inwards from the edge it is named after; x is right and y is up.</summary>
internal static class At
{
    public static Spot Center(float width, float height, float x = 0, float y = 0) =>
        Pinned(0.5f, 0.5f, width, height, x, y);

    public static Spot Top(float width, float height, float top = 0, float x = 0) =>
        Pinned(0.5f, 1, width, height, x, -top);

    public static Spot Bottom(float width, float height, float bottom = 0, float x = 0) =>
        Pinned(0.5f, 0, width, height, x, bottom);

    public static Spot Left(float width, float height, float left = 0, float y = 0) =>
        Pinned(0, 0.5f, width, height, left, y);

    public static Spot Right(float width, float height, float right = 0, float y = 0) =>
        Pinned(1, 0.5f, width, height, -right, y);

    public static Spot TopLeft(float width, float height, float left = 0, float top = 0) =>
        Pinned(0, 1, width, height, left, -top);

    public static Spot TopRight(float width, float height, float right = 0, float top = 0) =>
        Pinned(1, 1, width, height, -right, -top);

    public static Spot BottomLeft(float width, float height, float left = 0, float bottom = 0) =>
        Pinned(0, 0, width, height, left, bottom);

    public static Spot BottomRight(float width, float height, float right = 0, float bottom = 0) =>
        Pinned(1, 0, width, height, -right, bottom);

    /// <summary>Just a size, for an element that a row, column or grid puts in its place.</summary>
    public static Spot Size(float width, float height) => Center(width, height);

    public static Spot Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Spot Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>A band across the parent, hung from its top.</summary>
    public static Spot TopBand(float height, float top = 0, float sides = 0) =>
        new(Vector2.UnitY, Vector2.One, new(sides, -top - height), new(-sides, -top));

    /// <summary>A band across the parent, standing on its bottom.</summary>
    public static Spot BottomBand(float height, float bottom = 0, float sides = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(sides, bottom), new(-sides, bottom + height));

    private static Spot Pinned(float anchorX, float anchorY, float width, float height, float x, float y)
    {
        var (anchor, size) = (new Vector2(anchorX, anchorY), new Vector2(width, height));
        var min = new Vector2(x, y) - size * anchor;
        return new Spot(anchor, anchor, min, min + size);
    }
}
