using System.Runtime.CompilerServices;

namespace Glowtown.Engine;

/// <summary>An event that raises over a snapshot of its listeners, in the order they were added.</summary>
/// <remarks>Listeners are either added at run time or wired by content; only wired ones follow a template's copy.</remarks>
public abstract class SignalBase
{
    // Replaced, never changed, so a raise keeps walking the array it began with.
    private Listener[] listeners = [];

    private interface IConstantCall
    {
        Action Remapped(TreeCopier copier);
    }

    public int ListenerCount => listeners.Length;

    /// <summary>Adds a listener that does not want the arguments.</summary>
    public void AddPlainListener(Action listener) => Add(listener);

    public void RemovePlainListener(Action listener) => Remove(listener);

    /// <summary>Removes the run-time listeners and spares the wired ones.</summary>
    public void RemoveAllListeners() => listeners = Array.FindAll(listeners, static listener => listener.IsWired);

    /// <summary>Wires a method of a component or object, or a static one.</summary>
    public void Wire(Action method) => AddWired(method);

    /// <summary>Wires a method that is always called with the same argument.</summary>
    public void Wire<TConstant>(Action<TConstant> method, TConstant constant)
    {
        RejectClosure(method);
        AddWired(new ConstantCall<TConstant>(method, constant).Invoke);
    }

    internal void CopyWiring(SignalBase source, TreeCopier copier)
    {
        var copies = source
            .listeners.Where(listener => listener.IsWired)
            .Select(listener => listener with { Call = Retarget(listener.Call, copier) });
        listeners = [.. copies, .. listeners.Where(listener => !listener.IsWired)];
    }

    protected void Add(Delegate call) => listeners = [.. listeners, new Listener(call, IsWired: false)];

    protected void AddWired(Delegate call)
    {
        RejectClosure(call);
        listeners = [.. listeners, new Listener(call, IsWired: true)];
    }

    /// <summary>Removes every run-time listener with the same target and method.</summary>
    protected void Remove(Delegate call) =>
        listeners = Array.FindAll(
            listeners,
            listener => listener.IsWired || listener.Call.Target != call.Target || listener.Call.Method != call.Method
        );

    protected void Raise()
    {
        foreach (var listener in listeners)
            ((Action)listener.Call)();
    }

    protected void Raise<T>(T a)
    {
        foreach (var (call, _) in listeners)
        {
            if (call is Action plain)
                plain();
            else if (call is Action<T> typed)
                typed(a);
            else
                ((Action<object?>)call)(a);
        }
    }

    protected void Raise<T0, T1>(T0 a, T1 b)
    {
        foreach (var (call, _) in listeners)
        {
            if (call is Action plain)
                plain();
            else if (call is Action<T0, T1> typed)
                typed(a, b);
            else
                ((Action<object?, object?>)call)(a, b);
        }
    }

    protected void Raise<T0, T1, T2>(T0 a, T1 b, T2 c)
    {
        foreach (var (call, _) in listeners)
        {
            if (call is Action plain)
                plain();
            else
                ((Action<T0, T1, T2>)call)(a, b, c);
        }
    }

    protected void Raise<T0, T1, T2, T3>(T0 a, T1 b, T2 c, T3 d)
    {
        foreach (var (call, _) in listeners)
        {
            if (call is Action plain)
                plain();
            else
                ((Action<T0, T1, T2, T3>)call)(a, b, c, d);
        }
    }

    private static void RejectClosure(Delegate call)
    {
        var target = call.Target?.GetType();
        var capturesVariables =
            target?.IsDefined(typeof(CompilerGeneratedAttribute), false) == true && target.Name != "<>c";
        if (capturesVariables)
            throw new ArgumentException("A closure cannot be wired: its copy would still act on the template.");
    }

    private static Delegate Retarget(Delegate call, TreeCopier copier)
    {
        if (call.Target is IConstantCall constantCall)
            return constantCall.Remapped(copier);
        var target = copier.Remap(call.Target);
        return target == call.Target ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
    }

    private readonly record struct Listener(Delegate Call, bool IsWired);

    private sealed class ConstantCall<T>(Action<T> method, T constant) : IConstantCall
    {
        public void Invoke() => method(constant);

        public Action Remapped(TreeCopier copier) =>
            new ConstantCall<T>((Action<T>)Retarget(method, copier), (T)copier.Remap(constant)!).Invoke;
    }
}
