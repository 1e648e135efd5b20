namespace Velmora.Helpers.Utils;

/// <summary>The base of every table of the game.</summary>
public class SimpleTSVRemoteData : RemoteData
{
    /// <summary>Where a draft of the sheet is kept; never downloaded.</summary>
    internal string debugDataUrl = "";
}
