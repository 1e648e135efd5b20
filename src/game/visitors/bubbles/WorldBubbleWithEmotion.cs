/*
 * Adds an emotion sprite to the icon bubble: both ways of showing it end in the base Show, which
 * calls back into SetIcon to draw the two sprites.
 */
using Game.UI;

namespace Game.Customers;

/// <summary>A bubble in the world that shows how a visitor feels.</summary>
public sealed class WorldBubbleWithEmotion : WorldBubble
{
    public enum EmotionTypes
    {
        None = 0,
        Sad = 1,
    }

    internal SpriteView emotionSpriteRenderer = null!;

    private EmotionTypes emotion;

    public override void Show(
        SceneObject target,
        float timer,
        Sprite? icon,
        Action? onClick = null,
        Action? onTimerEnd = null
    ) => Show(target, timer, icon, EmotionTypes.None, onClick, onTimerEnd);

    public void Show(
        SceneObject target,
        float timer,
        Sprite? icon,
        EmotionTypes emotion,
        Action? onClick = null,
        Action? onTimerEnd = null
    )
    {
        // Must be stored before the base call, which reaches SetIcon; set afterwards, a reused
        // bubble would show its previous emotion.
        this.emotion = emotion;
        base.Show(target, timer, icon, onClick, onTimerEnd);
    }

    protected override void SetIcon(Sprite? icon)
    {
        base.SetIcon(icon);
        // With None the old sprite stays assigned, but its object is switched off.
        if (emotion != EmotionTypes.None)
            emotionSpriteRenderer.Sprite = Icons.GetEmotion(emotion);
        emotionSpriteRenderer.Owner.SetActive(emotion != EmotionTypes.None);
    }
}
