namespace Game.Customers;

/// <summary>The manager of one department.</summary>
public class DepartmentManager : Component;
