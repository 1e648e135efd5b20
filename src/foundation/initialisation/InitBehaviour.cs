namespace Velmora.Helpers.Initialization;

/// <summary>A component that, from its start, waits for one service.</summary>
public abstract class InitBehaviour<T0> : Component, IInit<T0>
    where T0 : class, IInitIndicator
{
    public abstract void Init(T0 first);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that, from its start, waits for two services.</summary>
public abstract class InitBehaviour<T0, T1> : Component, IInit<T0, T1>
    where T0 : class, IInitIndicator
    where T1 : class, IInitIndicator
{
    public abstract void Init(T0 first, T1 second);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that, from its start, waits for three services.</summary>
public abstract class InitBehaviour<T0, T1, T2> : Component, IInit<T0, T1, T2>
    where T0 : class, IInitIndicator
    where T1 : class, IInitIndicator
    where T2 : class, IInitIndicator
{
    public abstract void Init(T0 first, T1 second, T2 third);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that, from its start, waits for four services.</summary>
public abstract class InitBehaviour<T0, T1, T2, T3> : Component, IInit<T0, T1, T2, T3>
    where T0 : class, IInitIndicator
    where T1 : class, IInitIndicator
    where T2 : class, IInitIndicator
    where T3 : class, IInitIndicator
{
    public abstract void Init(T0 first, T1 second, T2 third, T3 fourth);

    protected override void OnStart() => InitUtility.Init(this);
}

/// <summary>A component that, from its start, waits for five services.</summary>
public abstract class InitBehaviour<T0, T1, T2, T3, T4> : Component, IInit<T0, T1, T2, T3, T4>
    where T0 : class, IInitIndicator
    where T1 : class, IInitIndicator
    where T2 : class, IInitIndicator
    where T3 : class, IInitIndicator
    where T4 : class, IInitIndicator
{
    public abstract void Init(T0 first, T1 second, T2 third, T3 fourth, T4 fifth);

    protected override void OnStart() => InitUtility.Init(this);
}
