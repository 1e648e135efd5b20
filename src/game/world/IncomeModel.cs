using Game.Buildings;

namespace Game;

/// <summary>The salon as a chain of bottlenecks; every flow is in visitors per minute.</summary>
internal static class IncomeModel
{
    /// <summary>What the parking lets in and the cash desks let out.</summary>
    public static float GateFlow(Parking parking, IReadOnlyList<Cash> cashes)
    {
        var cashCapacity = 0f;
        foreach (var cash in cashes)
            cashCapacity += cash.CarryingCapacity;
        return MathF.Min(parking.CarryingCapacity, cashCapacity);
    }

    /// <summary>What a parking turns over when each visitor holds a place for a whole visit.</summary>
    public static float TurnoverFlow(float places, float visitSeconds) => places / visitSeconds * 60f;

    /// <summary>Passes the flow through a department, narrowing it, and returns the share of the department in use.</summary>
    public static float Pass(ref float flow, float capacity)
    {
        if (capacity >= flow)
            return flow / capacity;
        flow = capacity;
        return 1f;
    }
}
