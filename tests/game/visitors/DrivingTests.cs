/*
 * Drives cars frame by frame to a target position and heading, and checks the time taken, the
 * smoothness and how two cars pass a crossing. MoveTo starts a trip and calls back on arrival; the
 * loops advance the frames and measure positions between them. A limit on elapsed time ends a loop
 * whose car never arrives, and the assertions after it then fail.
 */
using Game.Cars;

namespace Glowtown.Tests;

public sealed class DrivingTests : EngineTest
{
    [Theory]
    [InlineData(0, 6, 0, 2.0)]
    [InlineData(2, 5, 0, 2.0)]
    [InlineData(2, 5, 90, 2.27)]
    [InlineData(4, 1, 0, 1.5)]
    [InlineData(-2, -5, 90, 2.27)]
    public void ACarRoundsTheCornerWithoutAJump(float x, float z, float yaw, double seconds)
    {
        var car = SceneObject.Spawn("car").Add(new Car());
        var target = new Vector3(x, 0, z);
        var (arrived, elapsed) = (false, 0.0);
        car.MoveTo(target, new Vector3(0, yaw, 0), () => arrived = true);

        for (; !arrived && elapsed < 5; elapsed += FrameTime)
        {
            var before = car.Owner.Position;
            Frame();
            // A frame may cover at most a tenth more than the car's speed allows, so a snap onto a
            // new stretch of the path is caught.
            Assert.InRange(Vector3.Distance(before, car.Owner.Position), 0, 1.1 * car.speed * FrameTime);
        }

        Assert.Equal(seconds, elapsed, 2 * FrameTime);
        Assert.InRange(Vector3.Distance(target, car.Owner.Position), 0, 0.001);
        // DeltaAngle compares headings around the circle, so -270 and 90 count as equal.
        Assert.Equal(0, Maths.DeltaAngle(yaw, car.Owner.EulerAngles.Y), 0.1);
    }

    [Fact]
    public void OfTwoCarsThatMeetAtACrossingOneGivesWayAndBothGoOn()
    {
        // Both cars start 6 from the crossing at the origin, so at equal pace and without giving
        // way they would meet in its middle at distance 0.
        var (across, along) = (Driver(new Vector3(-6, 0, 0), yaw: 90), Driver(new Vector3(0, 0, -6), yaw: 0));
        var arrived = 0;
        across.MoveTo(new Vector3(6, 0, 0), new Vector3(0, 90, 0), () => arrived++);
        along.MoveTo(new Vector3(0, 0, 6), Vector3.Zero, () => arrived++);

        var closest = float.MaxValue;
        for (var elapsed = 0.0; arrived < 2 && elapsed < 10; elapsed += FrameTime)
        {
            Frame();
            closest = MathF.Min(closest, Vector3.Distance(across.Owner.Position, along.Owner.Position));
        }

        Assert.Equal(2, arrived);
        Assert.InRange(closest, 3, 12);
    }

    private static Car Driver(Vector3 position, float yaw)
    {
        var owner = SceneObject.Spawn("car");
        (owner.Position, owner.EulerAngles) = (position, new Vector3(0, yaw, 0));
        var car = owner.Add(new Car());
        owner.Add(new GiveWay());
        return car;
    }
}
