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
            Assert.InRange(Vector3.Distance(before, car.Owner.Position), 0, 1.1 * car.speed * FrameTime);
        }

        Assert.Equal(seconds, elapsed, 2 * FrameTime);
        Assert.InRange(Vector3.Distance(target, car.Owner.Position), 0, 0.001);
        Assert.Equal(0, Maths.DeltaAngle(yaw, car.Owner.EulerAngles.Y), 0.1);
    }
}
