/*
 * Places a picture of the wished nail in the salon and waits for a tap. Show takes the picture
 * from the stage and keeps the game and its callback; Click hands both to MiniGamePopup, which
 * calls back when the result is closed. Hide alone calls nothing back.
 */
using NailMiniGame;
using static Data.World.MiniGamesInfos;

namespace Game.Popups.MiniGames;

/// <summary>A client's wish floating in the salon, which starts the mini-game when it is tapped.</summary>
public sealed class MiniGameBubble : Component, IActiveObject, IClickable
{
    internal SpriteView icon = null!;

    private MiniGameInfo? miniGameInfo;
    private Action<bool>? onClose;

    public bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public int ClickPriority => 1;

    public void Show(MiniGameInfo info, Action<bool>? onClose, Vector3 position)
    {
        (miniGameInfo, this.onClose) = (info, onClose);
        Owner.Position = position;
        if (Camera.Main is { } camera)
            Owner.Forward = camera.Owner.Forward;
        icon.Sprite = StageController.Instance.ReferenceSprite;
        // The stage is switched off once its picture is taken; MiniGameBase.StartGame switches it
        // on for the round.
        StageController.Instance.Owner.SetActive(false);
        IsActive = true;
    }

    public void Hide() => IsActive = false;

    public void Click()
    {
        if (miniGameInfo is not null)
            MiniGamePopup.Instance.ShowStart(miniGameInfo, onClose);
        Hide();
    }
}
