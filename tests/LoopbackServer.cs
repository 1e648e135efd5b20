/*
 * Answers HTTP requests on the loopback address with whatever the test's function returns, and
 * queues every request it has read so that a test can inspect it. The constructor starts listening
 * and launches Accept, which hands a connection to Serve without awaiting it, so a client left
 * waiting does not block the next one. Serve reads one request, records it, asks for the reply and
 * closes the connection when it returns.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Glowtown.Tests;

/// <summary>A small HTTP server on this machine that can also misbehave: stay silent, or cut a body short.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free port, which Url can report once the constructor has
    /// started the listener.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<Request, Reply?> answer;

    /// <param name="answer">Gives the reply to a request, or null to leave the client waiting.</param>
    public LoopbackServer(Func<Request, Reply?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose() => listener.Dispose();

    private static async Task<Request> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 1)..].Trim();
        // Latin-1 gives one char per byte, so Content-Length, a count of bytes, is also the number
        // of chars to read. The last step turns them back into bytes and decodes UTF-8: "é"
        // arrives as two chars and leaves as one.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.Latin1);
        var request = await Read(reader);
        Requests.Enqueue(request);
        if (answer(request) is not { } reply)
        {
            // Holds the connection open in silence until the client closes its side.
            await reader.ReadToEndAsync();
            return;
        }
        var head =
            $"HTTP/1.1 {reply.Status} Status\r\nContent-Type: {reply.ContentType}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        // The head has already promised the full length, so a 10-byte body cut short sends 5 bytes
        // and then closes.
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.CutShort ? reply.Body.Length / 2 : reply.Body.Length));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body);

    public sealed record Reply(byte[] Body, int Status = 200, string ContentType = "text/plain", bool CutShort = false)
    {
        public Reply(string text, int status = 200, string contentType = "text/plain")
            : this(Encoding.UTF8.GetBytes(text), status, contentType) { }
    }
}
