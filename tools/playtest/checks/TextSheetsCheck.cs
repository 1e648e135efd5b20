using Glowtown.Content;

namespace Glowtown.Playtest;

/// <summary>Each text is given once across all sheets, and in every language.</summary>
internal sealed class TextSheetsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) => Texts.FindMistakes(Texts.Lines());
}
