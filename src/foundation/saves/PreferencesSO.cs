namespace Velmora.Saves;

/// <summary>The packaged settings of the save store.</summary>
public sealed class PreferencesSO : DataAsset
{
    public const string ResourcePath = "Velmora/Saves/Preferences";

    public Preferences Preferences = new();
}
