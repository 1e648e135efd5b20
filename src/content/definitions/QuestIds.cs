namespace Glowtown.Content;

/// <summary>The rows of <c>tables/quests.tsv</c> that other content refers to.</summary>
internal static class QuestIds
{
    /// <summary>Hiring a second hairdresser; brings the top stylist, in time for the first change of hairstyle.</summary>
    public const int SecondStylist = 9;

    /// <summary>Buying furniture for the hair studio; starts the interior tutorial.</summary>
    public const int FirstInterior = 12;

    /// <summary>Reaching salon level 2; starts the prestige tutorial.</summary>
    public const int FirstSalonLevel = 18;

    public const int OpenSecondCity = 57;
}
