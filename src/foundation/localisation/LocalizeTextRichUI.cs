namespace Velmora.Localization;

/// <summary>A localised interface text with markup.</summary>
public sealed class LocalizeTextRichUI : LocalizeText;
