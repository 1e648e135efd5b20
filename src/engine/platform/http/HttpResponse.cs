using System.Text;

namespace Glowtown.Engine;

/// <summary>How a request ended.</summary>
public sealed record HttpResponse
{
    /// <summary>The status code, or 0 when no server answered.</summary>
    public int Status { get; init; }

    /// <summary>Why the request failed, an error status included; null on success.</summary>
    public string? Error { get; init; }

    /// <summary>The "Content-Type" header as it was sent, or empty.</summary>
    public string ContentType { get; init; } = "";

    public byte[] Body { get; init; } = [];

    public bool Succeeded => Error is null;
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpResponse Failure(string error) => new() { Error = error };

    public static HttpResponse Ok(string text, string contentType = "text/plain") =>
        new()
        {
            Status = 200,
            ContentType = contentType,
            Body = Encoding.UTF8.GetBytes(text),
        };
}
