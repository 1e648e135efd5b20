namespace Game.Buildings.Customization;

/// <summary>The customisation catalogue of a building.</summary>
public class CustomizationInfo : DataAsset;
