namespace Glowtown.Content;

/// <summary>The rows of <c>tables/quests.tsv</c> that other content refers to.</summary>
internal static class QuestIds
{
    /// <summary>Hiring a second hairdresser; brings the top stylist, in time for the first change of hairstyle.</summary>
    public const int SecondStylist = 8;

    /// <summary>Buying furniture for the hair studio; starts the interior tutorial.</summary>
    public const int FirstInterior = 13;

    /// <summary>Reaching salon level 2; starts the prestige tutorial.</summary>
    public const int FirstSalonLevel = 28;

    public const int OpenSecondCity = 52;
}
