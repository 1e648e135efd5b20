namespace Game.Buildings;

/// <summary>A building that the player owns in the shown world.</summary>
public abstract class Building;
