using Velmora.Helpers.Extensions;
using Velmora.Sound;

namespace NailMiniGame;

/// <summary>The emoji and the sound of a reaction. The lists ending in 1 are for a streak of 0, the others for the rest.</summary>
public sealed class Emoji : Component
{
    internal Particle2DSpawner spawner = null!;
    internal List<Sprite> badEmojies1 = [];
    internal List<Sprite> badEmojies2 = [];
    internal List<Sprite> goodEmojies1 = [];
    internal List<Sprite> goodEmojies2 = [];
    internal List<SoundClip> badSounds = [];
    internal List<SoundClip> goodSounds = [];

    public void StartEmoji(EmotionType type, int number)
    {
        if (type == EmotionType.Good)
            Play(number == 0 ? goodEmojies1 : goodEmojies2, goodSounds);
        else if (type == EmotionType.Bad)
            Play(number == 0 ? badEmojies1 : badEmojies2, badSounds);
    }

    private void Play(List<Sprite> sprites, List<SoundClip> sounds)
    {
        spawner.Emission(sprites);
        SoundManager.Instance.Play(sounds.GetRandom());
    }
}
