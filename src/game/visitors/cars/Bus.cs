namespace Game.Cars;

/// <summary>The bus that brings a crowd.</summary>
public sealed class Bus : ActiveSceneObject;
