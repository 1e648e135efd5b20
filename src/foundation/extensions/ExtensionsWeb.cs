namespace Velmora.Helpers.Extensions;

/// <summary>Questions about downloads.</summary>
public static class ExtensionsWeb
{
    /// <summary>The content type that the server sent; empty, with a logged error, while there is no answer.</summary>
    public static string GetContentType(this HttpCall download)
    {
        if (download.IsDone)
            return download.Response.ContentType;

        Log.Error($"{nameof(GetContentType)} is not available in {download}");
        return "";
    }
}
