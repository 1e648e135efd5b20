using Default;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>What a window's "watch an advertisement" button does.</summary>
internal static class RewardedAd
{
    /// <summary>Plays an advertisement, or says beside the button that none is ready.</summary>
    public static void ShowOrExplain(
        string placement,
        Action onWatched,
        Action onClose,
        SceneObject button,
        Vector3 noteOffset = default,
        NotePopup.Allow notePlacement = NotePopup.Allow.RightTop
    )
    {
        if (AdManager.RewardedAdIsReady)
            AdManager.ShowRewardedAd(onWatched, onClose, placement);
        else
            NotePopup.Instance.Show(button.Position, noteOffset, notePlacement, "ad_not_ready".localized());
    }
}
