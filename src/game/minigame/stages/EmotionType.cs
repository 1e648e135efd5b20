namespace NailMiniGame;

/// <summary>The client's reaction to the work on her nail.</summary>
public enum EmotionType
{
    nan,
    Good,
    Bad,
}
