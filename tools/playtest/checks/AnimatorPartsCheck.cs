namespace Glowtown.Playtest;

/// <summary>An animator's graph may name only states that it has and parts that its object has.</summary>
internal sealed class AnimatorPartsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) =>
        from entry in content.All<Animator>()
        from problem in entry.Item.Graph.FindProblems(entry.Item.Owner)
        select $"{entry.Place}: {problem}";
}
