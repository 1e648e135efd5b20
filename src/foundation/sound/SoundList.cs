using System.Diagnostics.CodeAnalysis;
using Velmora.Helpers.Extensions;

namespace Velmora.Sound;

/// <summary>The packaged clips, found by name.</summary>
public sealed class SoundList : DataAsset
{
    public const string ResourcePath = "Velmora/SoundManager/SoundList";

    /// <summary>Effects and music.</summary>
    internal SoundClip[] Clips = [];

    /// <summary>The variants of the button click.</summary>
    internal SoundClip[] ButtonClickClips = [];

    private static readonly Dictionary<string, SoundClip> Sounds = [];
    private static SoundList? instance;

    /// <summary>A random click, or null when there are none.</summary>
    public static SoundClip? ButtonClick
    {
        get
        {
            Init();
            return instance.ButtonClickClips?.GetRandom();
        }
    }

    /// <summary>Loads the list once. Without one the game is silent; of two clips with one name the first counts.</summary>
    [MemberNotNull(nameof(instance))]
    public static void Init()
    {
        if (instance is not null)
            return;

        instance = Resources.Load<SoundList>(ResourcePath) ?? new SoundList();
        foreach (var clip in instance.Clips)
        {
            if (!Sounds.TryAdd(clip.AssetName, clip))
                Log.Warning($"Sound {clip.AssetName} is listed twice");
        }
    }

    public static SoundClip? GetSound(string name)
    {
        Init();
        return Sounds.GetValueOrDefault(name);
    }

    public static List<string> GetSoundNames()
    {
        Init();
        return [.. Sounds.Keys];
    }
}
