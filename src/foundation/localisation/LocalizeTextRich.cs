namespace Velmora.Localization;

/// <summary>A localised text with markup.</summary>
public sealed class LocalizeTextRich : LocalizeText;
