namespace Game.Cars;

/// <summary>The car that brings a celebrity.</summary>
public sealed class VipCar : ActiveSceneObject;
