namespace Glowtown.Desktop;

/// <summary>How much a frame asked of the graphics card.</summary>
public sealed class FrameCost
{
    public int Draws { get; private set; }
    public int Triangles { get; private set; }

    public override string ToString() => $"{Draws} draws, {Triangles} triangles";

    internal void Count(int indices) => (Draws, Triangles) = (Draws + 1, Triangles + indices / 3);

    internal void Reset() => (Draws, Triangles) = (0, 0);
}
