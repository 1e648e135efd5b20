using System.Threading;

namespace Glowtown.Playtest;

/// <summary>The real network, with a note of every address that the game sends a request to.</summary>
public sealed class RequestRecorder : IHttpTransport
{
    private readonly NetworkTransport network = new();

    public List<Uri> Addresses { get; } = [];

    public Task<HttpResponse> Send(Uri address, HttpRequest request, CancellationToken cancellation)
    {
        Addresses.Add(address);
        return network.Send(address, request, cancellation);
    }
}
