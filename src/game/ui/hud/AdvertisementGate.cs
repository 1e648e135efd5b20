namespace Game.UI;

/// <summary>Keeps the parts of the HUD that a new player has no use for hidden until the advertisement is built.</summary>
internal static class AdvertisementGate
{
    private const float RetrySeconds = 3;

    /// <summary>Shows the element, or hides it and calls <paramref name="retry"/> a little later.</summary>
    public static bool Pass(Component element, WorldController? world, Animator? animator, Action retry)
    {
        var isOpen = world?.BuildingsController?.Advertisement is not null;
        element.Owner.SetActive(isOpen);
        if (isOpen)
            animator?.Play("Show");
        else
            Tween.Delay(RetrySeconds, retry).InRealTime().For(element);
        return isOpen;
    }
}
