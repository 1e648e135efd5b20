using Velmora.Localization;

namespace Game.Popups;

/// <summary>Tells the player, once a run, that the disk refuses the save. The game plays on and keeps trying.</summary>
public static class SaveRefusalNote
{
    private static bool told;

    /// <summary>Cheap enough to ask every frame.</summary>
    public static void TellIfRefused()
    {
        if (told || !Prefs.IsRefused)
            return;
        told = true;
        var centre = new Vector3(Viewport.Width / 2f, Viewport.Height / 2f, 0);
        var text = string.Format("save_refused".localized(), Prefs.Folder);
        NotePopup.Instance.Show(centre, Vector3.Zero, NotePopup.Allow.Center, text);
    }
}
