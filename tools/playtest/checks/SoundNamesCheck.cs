using System.Reflection;
using Velmora.Sound;

namespace Glowtown.Playtest;

/// <summary>Every sound that the code or a component plays by name is in the list of sounds.</summary>
internal sealed class SoundNamesCheck : IContentCheck
{
    private static readonly MethodInfo[] LookUps = [typeof(SoundList).GetMethod(nameof(SoundList.GetSound))!];

    public IEnumerable<string> Run(LoadedContent content) =>
        from use in content
            .NamesPassedTo(LookUps)
            .Concat(content.All<SoundName>().Select(entry => (entry.Place, entry.Item.Name)))
        where SoundList.GetSound(use.Name) is null
        select $"{use.Place}: there is no sound '{use.Name}'";
}
