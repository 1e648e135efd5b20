namespace Glowtown.Engine;

/// <summary>Keeps Escape from the rest of the game while its modal card is showing; the last one shown gets it.</summary>
public sealed class EscapeCatcher : Component
{
    public Signal OnEscape { get; } = new();

    protected override void OnEnable() => Runtime.Current.Input.EscapeCatchers.Add(this);

    protected override void OnDisable() => Runtime.Current.Input.EscapeCatchers.Remove(this);
}
