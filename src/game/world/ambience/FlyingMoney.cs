namespace Game;

/// <summary>Marks an object as decorative flying money.</summary>
public sealed class FlyingMoney : Component;
