using Velmora.Helpers.Singletons;

namespace Default;

/// <summary>Makes up names for players and bots.</summary>
public sealed class NameGenerator : SingletonBehaviour<NameGenerator>
{
    public const string BotNamesPath = "BotNames";

    private string[]? botNames;

    /// <summary>The lines of a text resource, or null when it is missing.</summary>
    public static string[]? LoadNames(string fileName) => Resources.Load<TextFile>(fileName)?.Text.Split('\n');

    public string GetPlayerName() => $"Player#{Rng.Range(2759, 98462)}";

    public string GetBotName() =>
        botNames?[Rng.Range(0, botNames.Length)]
        ?? throw new InvalidOperationException($"The resource {BotNamesPath} is missing.");

    protected override void OnCreate()
    {
        botNames = LoadNames(BotNamesPath);
        base.OnCreate();
    }
}
