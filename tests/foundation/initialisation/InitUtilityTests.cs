/*
 * Checks how code that depends on singletons waits until they report readiness. Services report
 * through SetInitialized, and the dependant records its Init calls. Tests vary the order of
 * spawning and reporting, then compare those records.
 */
using Velmora.Helpers.Events;
using Velmora.Helpers.Initialization;
using Velmora.Helpers.Singletons;

namespace Glowtown.Tests;

public sealed class InitUtilityTests : EngineTest
{
    [Fact]
    public void ADependantStartsOnceWhenItsLastServiceIsReady()
    {
        // Spawned before either service exists, and given a frame, so its wait has to outlast both
        // missing instances.
        var dependant = Spawn<Dependant>();
        Frame();
        var second = Spawn<Second>();
        second.SetInitialized(true);
        var first = Spawn<First>();
        // Reporting false must not count as ready, although the instance now exists.
        first.SetInitialized(false);
        Assert.Empty(dependant.Starts);

        first.SetInitialized(true);
        first.SetInitialized(true);
        Assert.Equal([(first, second)], dependant.Starts);
        Assert.Equal(["First is initialized again"], Logged.Warnings);
        // Listener counts cannot be negative, so a sum of zero means the finished wait left
        // nothing subscribed to either event.
        Assert.Equal(0, first.OnInitialized.ListenerCount + First.OnInstanceChanged.ListenerCount);

        var latecomer = Spawn<Dependant>();
        // Both services are ready by now, so the start happens inside this call, without a frame.
        InitUtility.Init(latecomer);
        Assert.Equal([(first, second)], latecomer.Starts);
    }

    [Fact]
    public void ReadinessReportedAgainFromAListenerCompletesAWaitOnce()
    {
        var service = Spawn<First>();
        var calls = 0;
        // Reports readiness again while the first report is still being delivered; the counter
        // below must still stop at 1.
        InitUtility.ListenInit<First>(ready => ready.SetInitialized(true));
        InitUtility.ListenInit<First>(_ => calls++);
        service.SetInitialized(true);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ASingletonThatCannotReportReadinessIsAnError()
    {
        InitUtility.ListenInit<Mute>(_ => Assert.Fail("It is never ready."));
        Spawn<Mute>();
        Assert.EndsWith("is not subclass of IInitIndicator", Assert.Single(Logged.TakeErrors()));
    }

    private static T Spawn<T>()
        where T : Component, new() => SceneObject.Spawn(typeof(T).Name).Add<T>();

    private abstract class Service<T> : SingletonBehaviour<T>, IInitIndicator
        where T : Service<T>
    {
        public bool IsInitialized => InitIndicator.IsInitialized(this);
        public EventConcrete<bool> OnInitialized { get; } = new();
    }

    private sealed class First : Service<First>;

    private sealed class Second : Service<Second>;

    private sealed class Mute : SingletonBehaviour<Mute>;

    private sealed class Dependant : InitBehaviour<First, Second>
    {
        public List<(First, Second)> Starts { get; } = [];

        public override void Init(First first, Second second) => Starts.Add((first, second));
    }
}
