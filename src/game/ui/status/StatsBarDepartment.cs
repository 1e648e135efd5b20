using Velmora.Localization;

namespace Game.UI;

/// <summary>The load of the busiest department that an upgrade could still relieve.</summary>
public sealed class StatsBarDepartment : StatsBar
{
    internal Label nameField = null!;

    public override float GetValue()
    {
        nameField.Text = "stats_bar_department".localized().ToUpperInvariant();
        return Buildings
            .Departments.Where(static room => !room.CarryingCapacityIsMaxUpgraded && room.QueueCapacity > 0)
            .Select(static room => (float)room.Queue / room.QueueCapacity)
            .DefaultIfEmpty()
            .Max();
    }
}
