using System.Globalization;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;

namespace Velmora.Helpers.Utils;

/// <summary>A packaged table that can refresh itself by downloading its sheet.</summary>
public abstract class RemoteData : DataAsset
{
    /// <summary>Raised when the table first becomes ready; false when a download was tried and failed.</summary>
    public readonly EventBool OnDataReady = new();

    /// <summary>Raised each time the table is marked ready, before <see cref="OnDataReady"/>.</summary>
    public readonly EventBool OnDataUpdate = new();

    internal string dataUrl = "";

    /// <summary>The download's limit in seconds.</summary>
    internal int timeout = 5;
    internal FetchBehaviour fetchBehaviour;

    /// <summary>The last sheet that was read without error.</summary>
    private string[][]? goodRows;

    /// <summary>When a table refreshes itself. The development settings act like <see cref="Manual"/>.</summary>
    public enum FetchBehaviour
    {
        Manual = 0,
        OnInitIfDevelopmentBuild = 1,
        OnInit = 2,
        OnActivateIfDevelopmentBuild = 3,
        OnActivate = 4,
    }

    /// <summary>True once the table may be read, even if that is with its packaged content after a failed download.</summary>
    public bool IsReady { get; private set; }

    public virtual string DataURL => dataUrl;

    public virtual void Init()
    {
        if (IsReady)
            return;

        if (fetchBehaviour == FetchBehaviour.OnInit)
        {
            AutoFetch();
            return;
        }
        Log("Initializing with no auto-fetching");
        MarkReady(true);
    }

    /// <summary>Starts a download and returns at once.</summary>
    public void FetchData() => RoutineBehaviour.Run(Download());

    /// <summary>Reads a packaged or downloaded sheet. A failure is logged, and the table keeps what it had.</summary>
    public bool ReadSheet(string[][] rows)
    {
        if (TryRead(() => OnData(rows)))
        {
            goodRows = rows;
            return true;
        }

        // The failure may have left the table half overwritten.
        if (goodRows is { } earlier)
            TryRead(() => OnData(earlier));
        return false;
    }

    /// <summary>A whole number in any invariant style, or -1.</summary>
    protected static int TryGetInt(string? text) =>
        int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : -1;

    /// <summary>A number with a decimal point or comma, or -1.</summary>
    protected static double TryGetDouble(string? text) =>
        double.TryParse(text?.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
            ? value
            : -1;

    /// <summary>A cell's address for messages, such as "B1~(0,1)"; a negative column means the whole row.</summary>
    protected static string GetTableAddress(int row, int col) =>
        col < 0 ? $"*{row + 1}~({row},*)" : $"{(char)('A' + col)}{row + 1}~({row},{col})";

    /// <summary>Receives a download that is neither CSV nor TSV.</summary>
    protected virtual void OnData(string data) => LogError("Override OnData to interpret received data");

    /// <summary>Receives a sheet as rows of cells, blank rows included.</summary>
    protected virtual void OnData(string[][] table) => LogError("Override OnData to interpret received table");

    protected override void OnEnable()
    {
        if (fetchBehaviour != FetchBehaviour.OnActivate)
            return;
        IsReady = false;
        AutoFetch();
    }

    protected void Log(string message) => Glowtown.Engine.Log.Info($"{AssetName}: {message}");

    protected void LogWarning(string message) => Glowtown.Engine.Log.Warning($"{AssetName}: {message}");

    protected void LogError(string message) => Glowtown.Engine.Log.Error($"{AssetName}: {message}");

    private void AutoFetch()
    {
        Log("Auto-fetching");
        FetchData();
    }

    private IEnumerator Download()
    {
        if (string.IsNullOrWhiteSpace(DataURL))
        {
            LogWarning("Data URL is empty");
            MarkReady(false);
            yield break;
        }

        Log("Requesting data...");
        var download = Http.Get(DataURL, timeout);
        yield return download;
        MarkReady(Accept(download));
    }

    private bool Accept(HttpCall download)
    {
        var response = download.Response;
        if (!response.Succeeded)
        {
            LogWarning($"Request data error: {response.Error}");
            return false;
        }

        Log("Response is accepted");
        var wasRead = Sheet.SeparatorOf(download.GetContentType()) is { } separator
            ? ReadSheet(Sheet.Split(response.Text, separator))
            : TryRead(() => OnData(response.Text));
        if (wasRead)
            Log("Data is ready");
        return wasRead;
    }

    private bool TryRead(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception error)
        {
            LogError($"The data cannot be read: {error}");
            return false;
        }
    }

    private void MarkReady(bool succeeded)
    {
        // The boot waits for every table, so a failing listener must not leave this one unready.
        Glowtown.Engine.Log.Guard(() => OnDataUpdate.Invoke(succeeded));
        if (IsReady)
            return;
        IsReady = true;
        OnDataReady.Invoke(succeeded);
    }
}
