namespace Game.Buildings;

/// <summary>A service room, such as hair or nails, whose stylists earn the salon's money.</summary>
public sealed class Department : Building
{
    public int ProductIndex { get; private set; }
}
