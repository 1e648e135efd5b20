namespace SandBox;

/// <summary>Small operations on textures and their cells.</summary>
public static class Utils
{
    public static Texture Copy(this Texture texture)
    {
        var copy = texture.Clone();
        copy.Apply();
        return copy;
    }

    public static int DistanceManhattan(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
}
