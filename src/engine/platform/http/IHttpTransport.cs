using System.Threading;

namespace Glowtown.Engine;

/// <summary>Carries a checked request to its server. Failures are responses, not exceptions.</summary>
public interface IHttpTransport
{
    Task<HttpResponse> Send(Uri address, HttpRequest request, CancellationToken cancellation);
}
