namespace Game.Cars;

/// <summary>A car that brings a visitor.</summary>
public sealed class CustomerCar : ActiveSceneObject;
