namespace Velmora.Cheats.Tools;

/// <summary>The cheats panel's tab for statistics of play, which this build does not collect.</summary>
public sealed class DebugStatistics : Component
{
    internal int fontSize = 14;

    public static string Statisctics => "";

    /// <summary>Where the game reports what has happened; does nothing in this build.</summary>
    public static void Add(string type, string data, bool replace) { }

    protected override void OnStart() =>
        CheatsPopup.AddField(
            new TextField.TextFieldData
            {
                Name = "Debug statistics",
                TextSize = 12,
                Text = () => Statisctics,
            }
        );
}
