namespace Glowtown.Engine;

/// <summary>Sends web requests. Nothing here throws: a bad address is a request that fails.</summary>
public static class Http
{
    public static HttpCall Get(string url, int timeoutSeconds = 0) =>
        Send(new HttpRequest(url) { TimeoutSeconds = timeoutSeconds });

    public static HttpCall Send(HttpRequest request) => Runtime.Current.Requests.Send(request);
}
