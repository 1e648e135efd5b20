using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>
/// A local socket in the profile folder, by which a second launch asks the running game to bring its window forward.
/// Started from a menu, a second launch has no terminal to say anything on.
/// </summary>
/// <remarks>
/// A launch is answered only once the frame's thread has asked the window to come forward, so that a long frame
/// cannot make it say more than has been done. The window manager may still refuse.
/// </remarks>
internal sealed class LaunchBell : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>How long a launch waits for its answer: a game still opening answers only once its frames run.</summary>
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(10);

    private readonly Socket socket;
    private readonly string path;
    private readonly CancellationTokenSource stop = new();
    private readonly Task listening;
    private readonly ConcurrentQueue<Socket> callers = new();

    private LaunchBell(Socket socket, string path)
    {
        (this.socket, this.path) = (socket, path);
        listening = Task.Run(AnswerAsync);
    }

    /// <summary>Listens for later launches; none when the folder cannot take a socket, and launches are told otherwise.</summary>
    /// <remarks>Only the holder of the profile may call this, so a socket left there by a crash is stale.</remarks>
    public static LaunchBell? TryListen(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            File.Delete(path);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            socket.Listen();
            return new LaunchBell(socket, path);
        }
        catch (Exception error)
            when (error is SocketException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Asks the game that listens at the path to bring its window forward; true once it has answered that it asked the
    /// window to.
    /// </summary>
    public static bool Ring(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.ReceiveTimeout = (int)AnswerPatience.TotalMilliseconds;
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return socket.Receive(new byte[1]) == 1;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>When launches have rung since the last call, brings the window forward and then answers them.</summary>
    public void Answer(Action bringForward)
    {
        List<Socket> waiting = [];
        while (callers.TryDequeue(out var caller))
            waiting.Add(caller);
        if (waiting.Count == 0)
            return;

        bringForward();
        foreach (var caller in waiting)
        {
            using (caller)
            {
                try
                {
                    // One byte into a socket's empty buffer does not hold up the frame.
                    caller.Send([1]);
                }
                catch (SocketException)
                {
                    // The caller gave up first; it shows its own message.
                }
            }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        socket.Dispose();
        listening.Wait(Patience);
        stop.Dispose();
        // Those not yet answered hear the socket close, and show their own message.
        while (callers.TryDequeue(out var caller))
            caller.Dispose();
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    private async Task AnswerAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                callers.Enqueue(await socket.AcceptAsync(stop.Token));
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // The caller gave up before it was let in.
            }
        }
    }
}
