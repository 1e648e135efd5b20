namespace Glowtown.Playtest;

/// <summary>Looks for one kind of mistake in the content. Every implementation is found and run by itself.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each mistake, naming the offender.</summary>
    IEnumerable<string> Run(LoadedContent content);
}
