/*
 * Starts the services twice in one game and checks that the second start only logs an error.
 */
using Glowtown.Playtest;
using VL;

namespace Glowtown.Tests;

public sealed class KitStartTests : GameTest
{
    [Fact]
    public void ReadinessIsAnnouncedOnceAndASecondStartChangesNothing() =>
        Profile.PlayWithoutScene(game =>
        {
            var announced = 0;
            // Subscribed before the start, so that an early announcement is counted too.
            VLSdk.OnReady += () => announced++;

            game.StartServices();
            var errors = game.CollectErrors(() => VLSdk.Init(new VLConfig { LogLevel = VLStructs.LogLevel.None }));
            game.Advance(2);

            Assert.Equal((1, true), (announced, VLSdk.IsReady));
            Assert.Equal(["VLSdk: Already initialized!"], errors);
            Assert.Equal(1, game.CountLines("SDK has initialised successfully"));
        });
}
