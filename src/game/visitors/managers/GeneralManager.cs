namespace Game.Customers;

/// <summary>The general manager, who walks the salon.</summary>
public sealed class GeneralManager : Component;
