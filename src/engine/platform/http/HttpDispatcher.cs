/*
 * Send starts a request as a task and parks it in pending beside the HttpCall that the caller
 * gets; DeliverFinished later polls those tasks and fills in the calls. Even an answer known at
 * once, such as a refused address, waits for that pass. The list has no lock, so both methods must
 * run on the same thread.
 */
using System.Globalization;
using System.Threading;

namespace Glowtown.Engine;

/// <summary>Checks requests, hands them to the transport and brings the answers back at the start of a frame.</summary>
internal sealed class HttpDispatcher(Host host) : IDisposable
{
    private const string TimePath = "/timestamp.php";

    private readonly List<(HttpCall Call, Task<HttpResponse> Exchange)> pending = [];
    private readonly CancellationTokenSource shutdown = new();

    public HttpCall Send(HttpRequest request)
    {
        var call = new HttpCall();
        pending.Add((call, Begin(request)));
        return call;
    }

    public void DeliverFinished()
    {
        // Runs backwards, so RemoveAt shifts only entries that were already visited.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var (call, exchange) = pending[i];
            if (!exchange.IsCompleted)
                continue;
            // A cancelled task has no Exception, hence the fallback text.
            call.Response = exchange.IsCompletedSuccessfully
                ? exchange.Result
                : HttpResponse.Failure(exchange.Exception?.GetBaseException().Message ?? "Request cancelled");
            pending.RemoveAt(i);
        }
    }

    public void Dispose() => shutdown.Cancel();

    private Task<HttpResponse> Begin(HttpRequest request)
    {
        // With no time server set, the device's clock stands in for one.
        if (request.Url == TimePath)
            return Task.FromResult(HttpResponse.Ok(DeviceTimestamp()));
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return Task.FromResult(HttpResponse.Failure("Not an http or https address"));
        // NetworkTransport adds headers without validation, so they are checked here.
        if (request.Headers.Any(header => (header.Key + header.Value).AsSpan().ContainsAny('\r', '\n')))
            return Task.FromResult(HttpResponse.Failure("A header holds a line break"));
        return host.Http.Send(address, request, shutdown.Token);
    }

    /// <summary>
    /// Unix seconds with three decimals and a point in any culture: noon UTC on 4 January 2027
    /// gives "1799064000.000".
    /// </summary>
    private string DeviceTimestamp() =>
        (host.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds.ToString("F3", CultureInfo.InvariantCulture);
}
