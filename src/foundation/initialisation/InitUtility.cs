/*
 * Connects a dependant's Init method to the singletons it asks for. Each wait has two stages:
 * ListenSingletonInstance waits for the instance to exist, then AwaitReadiness waits for that
 * instance to report itself ready. With one service the handler is called straight from there.
 * With two or more, AwaitAll gives each service a slot in a shared array, and whichever wait
 * finishes last triggers the call. Nothing here times out, so a dependant stays unstarted for as
 * long as one service is missing or not ready.
 */
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Singletons;

namespace Velmora.Helpers.Initialization;

/// <summary>Starts a dependant, once, as soon as all the singleton services it needs exist and are ready.</summary>
public static class InitUtility
{
    public static void Init<T0>(IInit<T0> self)
        where T0 : class, IInitIndicator => ListenInit<T0>(self.Init);

    public static void Init<T0, T1>(IInit<T0, T1> self)
        where T0 : class, IInitIndicator
        where T1 : class, IInitIndicator => AwaitAll(new Action<T0, T1>(self.Init), ListenInit<T0>, ListenInit<T1>);

    public static void Init<T0, T1, T2>(IInit<T0, T1, T2> self)
        where T0 : class, IInitIndicator
        where T1 : class, IInitIndicator
        where T2 : class, IInitIndicator =>
        AwaitAll(new Action<T0, T1, T2>(self.Init), ListenInit<T0>, ListenInit<T1>, ListenInit<T2>);

    public static void Init<T0, T1, T2, T3>(IInit<T0, T1, T2, T3> self)
        where T0 : class, IInitIndicator
        where T1 : class, IInitIndicator
        where T2 : class, IInitIndicator
        where T3 : class, IInitIndicator =>
        AwaitAll(new Action<T0, T1, T2, T3>(self.Init), ListenInit<T0>, ListenInit<T1>, ListenInit<T2>, ListenInit<T3>);

    public static void Init<T0, T1, T2, T3, T4>(IInit<T0, T1, T2, T3, T4> self)
        where T0 : class, IInitIndicator
        where T1 : class, IInitIndicator
        where T2 : class, IInitIndicator
        where T3 : class, IInitIndicator
        where T4 : class, IInitIndicator =>
        AwaitAll(
            new Action<T0, T1, T2, T3, T4>(self.Init),
            ListenInit<T0>,
            ListenInit<T1>,
            ListenInit<T2>,
            ListenInit<T3>,
            ListenInit<T4>
        );

    /// <summary>Calls the handler once, as soon as the singleton exists and is ready.</summary>
    public static void ListenInit<T>(Action<T>? initializedInstanceHandler)
        where T : class
    {
        // A null handler is ignored, so no listener is registered for it.
        if (initializedInstanceHandler is not null)
            ListenSingletonInstance<T>(instance => AwaitReadiness(instance, initializedInstanceHandler));
    }

    /// <summary>Calls the handler once, as soon as the singleton exists; never creates it.</summary>
    public static void ListenSingletonInstance<T>(Action<T> instanceHandler)
        where T : class
    {
        var singleton = new SingletonWrapper(typeof(T));
        var waiting = true;
        // Subscribing comes before the direct check, which covers a singleton that exists already
        // and may raise no further change.
        singleton.OnInstanceChanged.AddBaseListener(Check);
        Check();

        void Check()
        {
            if (!waiting || !singleton.IsInstanced)
                return;
            // Cleared before the handler runs, so a change raised from inside the handler cannot
            // call it a second time.
            waiting = false;
            singleton.OnInstanceChanged.RemoveBaseListener(Check);
            instanceHandler((T)singleton.Instance!);
        }
    }

    /// <summary>Fills a slot, and calls the initializer with all of them once none is empty.</summary>
    public static void SetInstanceAndTryInit(int index, object instance, object?[] instances, Delegate initializer)
    {
        // The slot index is the parameter position, so arrival order does not matter: if the
        // second of two arrives first, the array is [null, B], and only [A, B] starts the call.
        instances[index] = instance;
        if (!instances.Contains(null))
            initializer.DynamicInvoke(instances);
    }

    private static void AwaitAll(Delegate initializer, params Action<Action<object>>[] waits)
    {
        // One array is shared by all the callbacks. Each wait delivers at most once, so the slots
        // fill up only once. The class constraints let an Action of object stand in for an Action
        // of each service type.
        var instances = new object?[waits.Length];
        foreach (var (index, wait) in waits.Index())
            wait(instance => SetInstanceAndTryInit(index, instance, instances, initializer));
    }

    private static void AwaitReadiness<T>(T instance, Action<T> handler)
        where T : class
    {
        if (instance is not IInitIndicator service)
        {
            // ListenInit accepts any class, so this is checked at run time; the handler is then
            // never called.
            Log.Error($"({instance.GetType().Name}){instance} is not subclass of {nameof(IInitIndicator)}");
            return;
        }
        // A raise that is under way still reaches a listener that a nested raise has removed.
        var waiting = true;
        service.OnInitialized.AddListener(Check, service.IsInitialized);

        void Check(bool ready)
        {
            if (!waiting || !ready)
                return;
            // Later changes of readiness are ignored: a service that stops and becomes ready again
            // does not start the dependant twice.
            waiting = false;
            service.OnInitialized.RemoveListener(Check);
            handler(instance);
        }
    }
}
