using Game.Buildings;

namespace Glowtown.Playtest;

/// <summary>Cars drive from a parking's gate to a line with the mean of the two yaws, which must be the way there.</summary>
internal sealed class ParkingAisleCheck : IContentCheck
{
    private const float ToleranceDegrees = 10;

    public IEnumerable<string> Run(LoadedContent content) =>
        from entry in content.All<ParkingObject>()
        let gate = entry.Item.Enter ?? entry.Item.Owner
        from line in entry.Item.Owner.Children.Select(LineEnterOf).OfType<SceneObject>()
        let aisle = line.Position - gate.Position
        let aisleYaw = MathF.Atan2(aisle.X, aisle.Z) * Maths.RadiansToDegrees
        let carYaw = (gate.EulerAngles.Y + line.EulerAngles.Y) / 2
        where MathF.Abs(Maths.DeltaAngle(aisleYaw, carYaw)) > ToleranceDegrees
        select $"{line.Path}: the aisle to it runs at yaw {aisleYaw:F0}, but cars would drive it facing {carYaw:F0}";

    private static SceneObject? LineEnterOf(SceneObject child) =>
        ParkingObject.IsLine(child) ? child : child.Get<UndergroundParking>()?.Enter;
}
