namespace NailMiniGame;

/// <summary>Shows the client's reactions on her face and as a burst of emoji.</summary>
public sealed class EmotionController : Component
{
    internal Emoji emoji = null!;
    internal EmotionSwapper emotionSwapper = null!;

    public void StartEmotion(EmotionType type, int number)
    {
        emoji.StartEmoji(type, number);
        emotionSwapper.SetEmotion(type);
    }

    protected override void OnStart() => StageController.Instance.OnEmotion.AddListener(StartEmotion);
}
