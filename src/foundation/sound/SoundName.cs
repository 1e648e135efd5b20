namespace Velmora.Sound;

/// <summary>The name of a clip in the <see cref="SoundList"/>.</summary>
[Copied]
public sealed class SoundName
{
    public string Name = "";

    public static implicit operator SoundName(string name) => new() { Name = name };

    public static implicit operator string(SoundName sound) => sound.Name;
}
