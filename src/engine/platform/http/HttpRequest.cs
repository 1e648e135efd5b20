using System.Net;
using System.Text;

namespace Glowtown.Engine;

/// <summary>A GET, or a POST when there is a body.</summary>
public sealed record HttpRequest(string Url)
{
    public byte[]? Body { get; init; }

    /// <summary>The request's headers, "Content-Type" among them.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>The limit for the whole exchange, name look-up included; 0 for none.</summary>
    public int TimeoutSeconds { get; init; }

    /// <summary>A file that takes the body in place of memory. It appears only once the download is whole.</summary>
    public string? SaveToFile { get; init; }

    /// <summary>Encodes fields as the body of a form, which is what a POST with no content type is sent as.</summary>
    public static byte[] FormBody(IEnumerable<KeyValuePair<string, string>> fields) =>
        Encoding.UTF8.GetBytes(
            string.Join(
                '&',
                fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}")
            )
        );
}
