namespace VL;

/// <summary>Runs the kit's web requests. Callbacks come on the main thread, and never in the frame that asked.</summary>
public sealed class VLLoader : Component
{
    private const string ContentType = "Content-Type";

    private static VLLoader? instance;

    private static VLLoader Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            instance = SceneObject.Spawn("WWWLoader").Add<VLLoader>();
            instance.Owner.SurvivesSceneLoads = true;
            return instance;
        }
    }

    /// <summary>Sends a GET, or a POST when there is a form. It is never retried.</summary>
    /// <param name="breakTime">The time-out, cut to whole seconds; 0 for none.</param>
    public static void Load(
        string link,
        float breakTime,
        Action<WWWLoaderResult>? callback,
        IEnumerable<KeyValuePair<string, string>>? postData = null,
        FileDownload? downloadHandler = null,
        RawUpload? uploadHandler = null,
        IReadOnlyDictionary<string, string>? headers = null
    )
    {
        var allHeaders = new Dictionary<string, string>(headers ?? new Dictionary<string, string>());
        if (uploadHandler is not null)
            allHeaders.TryAdd(ContentType, uploadHandler.ContentType);
        var request = new HttpRequest(link)
        {
            Body = uploadHandler?.Body ?? (postData is null ? null : HttpRequest.FormBody(postData)),
            Headers = allHeaders,
            TimeoutSeconds = (int)breakTime,
            SaveToFile = downloadHandler?.Path,
        };
        Instance.StartRoutine(Exchange(request, response => callback?.Invoke(ResultOf(response))));
    }

    /// <summary>Downloads an image; a failure gives null.</summary>
    public static void LoadTexture(string url, Action<Texture?> onComplete, int timeout) =>
        Instance.StartRoutine(
            Exchange(
                new HttpRequest(url) { TimeoutSeconds = timeout },
                response =>
                    onComplete(response.Succeeded ? Runtime.Current.Host.DecodeImage?.Invoke(response.Body) : null)
            )
        );

    private static WWWLoaderResult ResultOf(HttpResponse response) =>
        response.Error is { } error
            ? new(WWWLoaderResultStatus.Fail, error)
            : new(WWWLoaderResultStatus.Success, response.Text);

    private static IEnumerator Exchange(HttpRequest request, Action<HttpResponse> done)
    {
        var call = Http.Send(request);
        yield return call;
        done(call.Response);
    }

    /// <summary>Sends the body to a file, which appears only once the download is whole.</summary>
    public sealed record FileDownload(string Path);

    /// <summary>A body that is sent as it is, in place of the form's.</summary>
    public sealed record RawUpload(byte[] Body, string ContentType);
}
