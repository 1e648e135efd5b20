/*
 * Switches music and sound on and off, opens a link to more games and restores purchases. The
 * switches hold no state of their own: Sound and Music change the volumes in SoundManager, and
 * Refresh sets the animators from them.
 */
using Velmora.Purchasing;
using Velmora.Sound;

namespace Game.Popups;

/// <summary>The settings window.</summary>
public sealed class Pause : SingletonPopup<Pause>
{
    /// <summary>The parameter of every switch's animator.</summary>
    public const string ToggleOn = "ToggleOn";

    internal Animator musicToggle = null!;
    internal Animator soundToggle = null!;
    internal SceneObject restorePurchasesButton = null!;

    protected override bool Destroyable => true;

    private static SoundManager Sounds => SoundManager.Instance;

    public override void Show()
    {
        base.Show();
        Refresh();
        restorePurchasesButton.SetActive(false);
    }

    public void Refresh()
    {
        musicToggle.SetBool(ToggleOn, Sounds.MusicVolume > 0);
        soundToggle.SetBool(ToggleOn, Sounds.SoundVolume > 0);
    }

    public void Sound()
    {
        // Any volume above 0 counts as on, so 0.4 goes to 0 and comes back as 1.
        Sounds.SoundVolume = Sounds.SoundVolume > 0 ? 0 : 1;
        Refresh();
    }

    public void Music()
    {
        Sounds.MusicVolume = Sounds.MusicVolume > 0 ? 0 : 1;
        Refresh();
    }

    /// <summary>The maker's other games: a store search unless the installation names another page.</summary>
    private static string MoreGamesAddress => Settings.Get("moreGamesUrl", "market://search?q=pub:VELMORA");

    public void MoreGames() => App.OpenLink(MoreGamesAddress);

    /// <summary>
    /// Does nothing when the instance is null or of another type than Purchaser.
    /// </summary>
    public void RestorePurchases() => (Purchaser.Instance as Purchaser)?.RestorePurchases();
}
