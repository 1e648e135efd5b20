using Velmora.Localization;

namespace Default;

/// <summary>A localised text whose one argument is fixed in the content.</summary>
public sealed class LocalizeTextWithArgument : LocalizeText
{
    internal string argument = "";

    protected override void OnCreate() => Arguments = [argument];
}
