namespace Data.World;

/// <summary>A quest to serve visitors or collect tips, counted from the moment it begins.</summary>
public sealed class ServiceQuestInfo : ValueQuestInfo;
