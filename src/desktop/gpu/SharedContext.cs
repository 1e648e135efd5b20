using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>
/// A second OpenGL context that shares textures with the window's, current on a thread of its own, so that the driver
/// can take its time over work that would otherwise hold up a frame. Only on X11 for now.
/// </summary>
/// <remarks>
/// Xlib's own error handler ends the process. So every call that may fail in the X server runs with a handler of ours
/// while the frame's thread waits for it: the window library sets handlers from that thread only.
/// </remarks>
internal sealed unsafe class SharedContext : IDisposable
{
    private const int Screen = 0x800C;
    private const int FramebufferConfig = 0x8013;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 0x1;

    private static int errors;
    private static bool unavailable;

    private readonly BlockingCollection<Action> jobs = [];
    private readonly TaskCompletionSource<bool> bound = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly nint display;
    private readonly nint context;
    private readonly delegate* unmanaged<nint, nint, nint, nint, int> makeCurrent;
    private readonly Thread thread;
    private bool disposed;

    private SharedContext(nint display, nint context, delegate* unmanaged<nint, nint, nint, nint, int> makeCurrent)
    {
        (this.display, this.context) = (display, context);
        this.makeCurrent = makeCurrent;
        thread = new Thread(Serve) { IsBackground = true, Name = "Shared OpenGL context" };
    }

    /// <summary>
    /// Makes a context that shares with the current one; none where that cannot be, which is logged the first time.
    /// </summary>
    public static SharedContext? TryOpen()
    {
        if (unavailable)
            return null;
        string reason;
        try
        {
            if (Open(out reason) is { } opened)
                return opened;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            reason = error.Message;
        }
        GiveUp(reason);
        return null;
    }

    /// <summary>Makes no more contexts, after one could not be made or failed at its work; logged the first time.</summary>
    public static void GiveUp(string? reason)
    {
        if (unavailable)
            return;
        unavailable = true;
        Log.Info($"Atlas pages grow on the frame's own thread: {reason}");
    }

    /// <summary>Runs a job on the context's thread, after the ones asked for before it.</summary>
    public Task<T> Run<T>(Func<T> job)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(() =>
        {
            try
            {
                result.SetResult(job());
            }
            catch (Exception error)
            {
                result.SetException(error);
            }
        });
        return result.Task;
    }

    /// <summary>Lets the jobs asked for finish, ends the thread and destroys the context.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        jobs.CompleteAdding();
        Guarded(
            display,
            () =>
            {
                thread.Join();
                Destroy(display, context);
            }
        );
        jobs.Dispose();
    }

    private static SharedContext? Open(out string reason)
    {
        if (!OperatingSystem.IsLinux() || !X11Server.IsReachable)
        {
            reason = "there is no X11 here";
            return null;
        }
        var display = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))();
        var current = ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentContext"))();
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)Gl.Find("glXCreateContextAttribsARB");
        var makeCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)Gl.Find("glXMakeContextCurrent");
        reason = "the window's context is not a GLX one";
        if (display == 0 || current == 0)
            return null;
        reason = "the driver makes no contexts of a given version";
        if (create == null)
            return null;

        reason = "the driver refused a shared context";
        var context = (nint)0;
        if (Guarded(display, () => context = Create(display, current, create)) || context == 0)
        {
            if (context != 0)
                Guarded(display, () => Destroy(display, context));
            return null;
        }

        var shared = new SharedContext(display, context, makeCurrent);
        var failed = Guarded(
            display,
            () =>
            {
                shared.thread.Start();
                shared.bound.Task.Wait();
            }
        );
        if (failed || !shared.bound.Task.Result)
        {
            shared.Dispose();
            reason = "the shared context cannot be made current";
            return null;
        }
        return shared;
    }

    /// <summary>A context like the current one, of the version that the renderer asks for, sharing its objects.</summary>
    private static nint Create(
        nint display,
        nint current,
        delegate* unmanaged<nint, nint, nint, int, int*, nint> create
    )
    {
        var query = (delegate* unmanaged<nint, nint, int, int*, int>)Gl.Find("glXQueryContext");
        int id,
            screen,
            count;
        if (query(display, current, FramebufferConfig, &id) != 0 || query(display, current, Screen, &screen) != 0)
            return 0;

        // Asked for by its number, the window's own configuration is the only one that matches.
        var choose = (delegate* unmanaged<nint, int, int*, int*, nint*>)Gl.Find("glXChooseFBConfig");
        var wanted = stackalloc int[] { FramebufferConfig, id, 0 };
        var configs = choose(display, screen, wanted, &count);
        if (configs == null)
            return 0;
        var version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        var context = count > 0 ? create(display, configs[0], current, 1, version) : 0;
        ((delegate* unmanaged<nint*, int>)X11Server.Export("XFree"))(configs);
        return context;
    }

    /// <summary>The thread: binds the context without a surface, which textures do not need, and runs the jobs.</summary>
    private void Serve()
    {
        var isBound = makeCurrent(display, 0, 0, context) != 0;
        bound.SetResult(isBound);
        if (!isBound)
            return;
        foreach (var job in jobs.GetConsumingEnumerable())
            job();
        makeCurrent(display, 0, 0, 0);
    }

    private static void Destroy(nint display, nint context) =>
        ((delegate* unmanaged<nint, nint, void>)Gl.Find("glXDestroyContext"))(display, context);

    /// <summary>Makes calls that may fail in the X server and waits for its answers; whether any failed.</summary>
    private static bool Guarded(nint display, Action calls)
    {
        var setHandler = (delegate* unmanaged<nint, nint>)X11Server.Export("XSetErrorHandler");
        var previous = setHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&CountError);
        var before = errors;
        try
        {
            calls();
            ((delegate* unmanaged<nint, int, int>)X11Server.Export("XSync"))(display, 0);
        }
        finally
        {
            setHandler(previous);
        }
        return Volatile.Read(ref errors) != before;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int CountError(nint display, nint error)
    {
        Interlocked.Increment(ref errors);
        return 0;
    }
}
