using System.Net.Sockets;
using System.Threading;

namespace Glowtown.Desktop;

/// <summary>
/// A local socket in the profile folder, by which a second launch asks the running game to bring its window forward.
/// Started from a menu, a second launch has no terminal to say anything on.
/// </summary>
internal sealed class LaunchBell : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Socket socket;
    private readonly string path;
    private readonly CancellationTokenSource stop = new();
    private readonly Task listening;
    private int rings;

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

    /// <summary>Asks the game that listens at the path to come forward; true once it has answered.</summary>
    public static bool Ring(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.ReceiveTimeout = (int)Patience.TotalMilliseconds;
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return socket.Receive(new byte[1]) == 1;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Whether a launch has rung since the last call.</summary>
    public bool TakeRing() => Interlocked.Exchange(ref rings, 0) > 0;

    public void Dispose()
    {
        stop.Cancel();
        socket.Dispose();
        listening.Wait(Patience);
        stop.Dispose();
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
                using var caller = await socket.AcceptAsync(stop.Token);
                Interlocked.Increment(ref rings);
                await caller.SendAsync(new byte[] { 1 }, stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                // The caller gave up first; it shows its own message.
            }
        }
    }
}
