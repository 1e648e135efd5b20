/*
 * Send runs each exchange on the thread pool, under a token that joins the caller's cancellation
 * with the request's own time limit, and turns the exchange's exceptions into failed responses.
 * Exchange sends what Compose builds, then buffers the body in memory or, when SaveToFile is set,
 * streams it to disk through Download.
 */
using System.Net.Http;
using System.Threading;

namespace Glowtown.Engine;

/// <summary>Real HTTP, off the frame's thread.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    /// <summary>
    /// 33,554,432 bytes. A longer body makes the buffering throw, which ends as a failure;
    /// downloads to a file are not bound by it.
    /// </summary>
    private const int LargestBodyInMemory = 32 << 20;

    /// <summary>
    /// HttpClient's default limit would cut long downloads short, so it is off and Send's token
    /// keeps the time.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public Task<HttpResponse> Send(Uri address, HttpRequest request, CancellationToken cancellation) =>
        Task.Run(async () =>
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
            if (request.TimeoutSeconds > 0)
                limit.CancelAfter(TimeSpan.FromSeconds(request.TimeoutSeconds));
            try
            {
                return await Exchange(address, request, limit.Token);
            }
            catch (OperationCanceledException)
            {
                return HttpResponse.Failure("Request timeout");
            }
            catch (Exception error)
            {
                return HttpResponse.Failure(error.Message);
            }
        });

    private static async Task<HttpResponse> Exchange(Uri address, HttpRequest request, CancellationToken cancellation)
    {
        using var message = Compose(address, request);
        // Returns once the headers are in, so the body can still be capped or streamed.
        using var answer = await Client.Value.SendAsync(
            message,
            HttpCompletionOption.ResponseHeadersRead,
            cancellation
        );
        var response = new HttpResponse
        {
            Status = (int)answer.StatusCode,
            Error = answer.IsSuccessStatusCode ? null : $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}",
            ContentType = answer.Content.Headers.ContentType?.ToString() ?? "",
        };
        if (request.SaveToFile is not { } path)
        {
            await answer.Content.LoadIntoBufferAsync(LargestBodyInMemory, cancellation);
            return response with { Body = await answer.Content.ReadAsByteArrayAsync(cancellation) };
        }
        // An error status leaves any existing file untouched, and its body is not read.
        if (response.Succeeded)
            await Download(answer.Content, path, cancellation);
        return response;
    }

    private static HttpRequestMessage Compose(Uri address, HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in request.Headers)
        {
            // Content headers such as Content-Type are refused here and go to the content instead;
            // without a body they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        if (message.Content is { } content)
            content.Headers.ContentType ??= new("application/x-www-form-urlencoded");
        return message;
    }

    private static async Task Download(HttpContent content, string path, CancellationToken cancellation)
    {
        var partial = $"{path}.partial";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            // The file must be closed before the move below, so the using ends with this
            // statement.
            await using (var file = File.Create(partial))
                await content.CopyToAsync(file, cancellation);
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            // Clears up after a failed copy; after a successful move there is nothing left to
            // delete.
            File.Delete(partial);
        }
    }
}
