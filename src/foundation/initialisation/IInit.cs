namespace Velmora.Helpers.Initialization;

/// <summary>Something that needs one service before it can start.</summary>
public interface IInit<in T0>
{
    void Init(T0 first);
}

/// <summary>Something that needs two services before it can start.</summary>
public interface IInit<in T0, in T1>
{
    void Init(T0 first, T1 second);
}

/// <summary>Something that needs three services before it can start.</summary>
public interface IInit<in T0, in T1, in T2>
{
    void Init(T0 first, T1 second, T2 third);
}

/// <summary>Something that needs four services before it can start.</summary>
public interface IInit<in T0, in T1, in T2, in T3>
{
    void Init(T0 first, T1 second, T2 third, T3 fourth);
}

/// <summary>Something that needs five services before it can start.</summary>
public interface IInit<in T0, in T1, in T2, in T3, in T4>
{
    void Init(T0 first, T1 second, T2 third, T3 fourth, T4 fifth);
}
