namespace Game.Popups.MiniGames;

/// <summary>Shows off a newly unlocked polish or sticker on a nail.</summary>
public sealed class NewContentPopup : SingletonPopup<NewContentPopup>
{
    internal Label title = null!;
    internal Image icon = null!;

    public void Show(string title, Sprite icon)
    {
        this.title.Text = title;
        this.icon.Sprite = icon;
        Show();
    }
}
