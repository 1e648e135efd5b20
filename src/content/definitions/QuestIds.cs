namespace Glowtown.Content;

/// <summary>The rows of <c>tables/quests.tsv</c> that other content refers to.</summary>
internal static class QuestIds
{
    /// <summary>Buying furniture for the hair studio; starts the interior tutorial.</summary>
    public const int FirstInterior = 13;

    /// <summary>Reaching salon level 2; starts the prestige tutorial.</summary>
    public const int FirstSalonLevel = 28;

    public const int OpenSecondCity = 52;
}
