namespace Glowtown.Engine;

/// <summary>A packaged text.</summary>
public sealed class TextFile(string text) : Asset
{
    public string Text { get; } = text;
}
