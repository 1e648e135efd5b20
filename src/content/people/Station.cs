namespace Glowtown.Content;

/// <summary>Where people go round one piece of furniture, which stands at the origin with the client facing +z.</summary>
/// <remarks>Clients walk to a point beside the furniture and their animation hops them onto it.</remarks>
/// <param name="ServicePoint">The floor point that the client walks to; it faces +z.</param>
/// <param name="ClientHips">Where the client's hips rest during the service.</param>
/// <param name="WorkerPosition">Where the worker stands.</param>
/// <param name="WorkerYaw">The way the worker faces.</param>
public sealed record Station(Vector3 ServicePoint, Vector3 ClientHips, Vector3 WorkerPosition, float WorkerYaw)
{
    public const float SeatHeight = 0.42f;
    public const float TableHeight = 0.8f;
    public const float BedHeight = 0.5f;
    public const float TubHeight = 0.62f;
    public const float WaterHeight = 0.5f;

    /// <summary>How far the centre of a waiting seat lies behind its sit point.</summary>
    public const float SeatSetBack = 0.75f;

    /// <summary>The hips of someone on a seat whose centre is at the origin.</summary>
    internal static readonly Vector3 SeatedHips = new(0, SeatHeight + 0.13f, 0);

    public static Station Of(Trade trade) =>
        trade switch
        {
            Trade.Hair => new(new(0.95f, 0, 0), SeatedHips, new(-0.62f, 0, -0.72f), 40),
            Trade.Nails => new(new(0.95f, 0, -0.1f), SeatedHips, new(0, 0, 1.32f), 180),
            Trade.MakeUp => new(new(0.95f, 0, 0), SeatedHips, new(-0.9f, 0, 0.45f), 115),
            Trade.Massage => new(new(1.05f, 0, -0.25f), new(0, BedHeight + 0.2f, -0.3f), new(-0.75f, 0, -0.2f), 90),
            Trade.Spa => new(new(1.25f, 0, -0.35f), new(0, 0.25f, -0.3f), new(-1, 0, -0.2f), 90),
            _ => new(Vector3.Zero, new(0, Skeleton.HipHeight, 0), new(0, 0, 1.65f), 180),
        };
}
