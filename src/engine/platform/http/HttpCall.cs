namespace Glowtown.Engine;

/// <summary>A request under way. A routine can yield it; it is never done in the frame that sent it.</summary>
public sealed class HttpCall : IAwaited
{
    private HttpResponse? response;

    public bool IsDone => response is not null;

    public HttpResponse Response
    {
        get => response ?? throw new InvalidOperationException("The request has not finished.");
        internal set => response = value;
    }
}
