/*
 * Picks the face's sprite from the reaction: Bad gives badEmotion, while Good and nan both give
 * goodEmotion.
 */
namespace NailMiniGame;

/// <summary>The client's face, pleased or pained.</summary>
public sealed class EmotionSwapper : Component
{
    internal Image image = null!;
    internal Sprite badEmotion = null!;
    internal Sprite goodEmotion = null!;

    public void SetEmotion(EmotionType type) => image.Sprite = type == EmotionType.Bad ? badEmotion : goodEmotion;
}
