namespace Velmora.Localization;

/// <summary>A localised text in the world.</summary>
public sealed class LocalizeText3D : LocalizeText;
