namespace Glowtown.Desktop;

/// <summary>Finds room for rectangles in a square by filling rows of similar height.</summary>
internal sealed class ShelfPacker(int size)
{
    private readonly List<Shelf> shelves = [];
    private int top;

    /// <summary>The share of the square's height that rows have taken.</summary>
    public float Filled => (float)top / size;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        if (width > size || (Tightest(width, height) ?? OpenShelf(height)) is not { } shelf)
            return false;

        (x, y) = (shelf.Used, shelf.Y);
        shelf.Used += width;
        return true;
    }

    /// <summary>Whether <see cref="TryPlace"/> would find room for such a rectangle now.</summary>
    public bool HasRoom(int width, int height)
    {
        if (width > size)
            return false;
        if (top + height <= size)
            return true;
        // A loop rather than a query: a picture waiting to be placed asks this in every frame.
        foreach (var shelf in shelves)
        {
            if (Fits(shelf, width, height))
                return true;
        }
        return false;
    }

    private Shelf? Tightest(int width, int height) =>
        shelves.Where(shelf => Fits(shelf, width, height)).MinBy(shelf => shelf.Height);

    private bool Fits(Shelf shelf, int width, int height) =>
        shelf.Used + width <= size && height <= shelf.Height && shelf.Height <= height * 3 / 2 + 8;

    private Shelf? OpenShelf(int height)
    {
        if (top + height > size)
            return null;

        // A little headroom lets slightly taller neighbours share the row.
        var shelf = new Shelf(top, Math.Min((height + 7) / 8 * 8, size - top));
        shelves.Add(shelf);
        top += shelf.Height;
        return shelf;
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y => y;
        public int Height => height;
        public int Used { get; set; }
    }
}
