using Velmora.Helpers.Extensions;

namespace NailMiniGame;

/// <summary>Sends out a string of pictures over the interface.</summary>
public sealed class Particle2DSpawner : Component
{
    internal Particle2D particle2DTemplate = null!;
    internal float lifeTime = 2;
    internal float hideTime = 0.5f;

    /// <summary>In logical pixels a second.</summary>
    internal float speed = 4;

    internal int count = 20;
    internal float spawnCooldown = 0.1f;

    /// <summary>The directions, in whole radians, up to but not including <see cref="toAngle"/>.</summary>
    internal int fromAngle;

    internal int toAngle;
    internal Sprite? sprite;

    public static Sprite? GetSprite(Sprite? sprite, IReadOnlyList<Sprite>? customSprites) =>
        customSprites is null ? sprite : customSprites.GetRandom();

    public void Emission(IReadOnlyList<Sprite>? customSprites = null) => StartRoutine(Emit(customSprites));

    private IEnumerator Emit(IReadOnlyList<Sprite>? customSprites)
    {
        for (var i = 0; i < count; i++)
        {
            var particle = particle2DTemplate.Copy(Owner);
            particle.Init(GetSprite(sprite, customSprites), lifeTime, hideTime, speed, Rng.Range(fromAngle, toAngle));
            yield return Wait.Seconds(spawnCooldown);
        }
    }
}
