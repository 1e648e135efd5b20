using Game.Popups.MiniGames;

namespace Game.UI;

/// <summary>The way to the mini-games: marked until the first visit, and waving while a ticket is free.</summary>
public sealed class MiniGamesButton : Component
{
    private const string NoteShownKey = "minigames_button_note_shown";
    private const float RefreshSeconds = 1;

    internal SceneObject note = null!;
    internal Animator animator = null!;

    private float timer;
    private bool waving;
    private bool noteDismissed;

    public void ShowWindow()
    {
        MiniGamesWindow.Instance.Show();
        if (!noteDismissed && MiniGamesWindow.MiniGamesAvailable)
        {
            noteDismissed = true;
            Prefs.SetInt(NoteShownKey, 1);
        }
        Refresh();
    }

    public void Refresh()
    {
        timer = RefreshSeconds;
        note.SetActive(!noteDismissed && MiniGamesWindow.MiniGamesAvailable);
        if (MiniGamesWindow.FreeTicketAvailable == waving)
            return;
        waving = !waving;
        animator.Play(waving ? "MiniGamesWave" : "MiniGamesActive");
    }

    protected override void OnStart()
    {
        noteDismissed = Prefs.Has(NoteShownKey);
        Refresh();
    }

    // The animator comes back at rest when the HUD is shown again.
    protected override void OnDisable() => (waving, timer) = (false, 0);

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer < 0)
            Refresh();
    }
}
