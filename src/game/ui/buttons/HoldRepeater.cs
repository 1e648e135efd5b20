namespace Game.UI;

/// <summary>The rhythm of a held button: repeats that come ever faster, or one tick on release if there was none.</summary>
internal struct HoldRepeater
{
    private bool pressed;
    private float timer;
    private int tickCounter;

    /// <summary>Forgets the press, so that its release does not tick.</summary>
    public void Cancel() => pressed = false;

    /// <summary>Advances by a frame of real time; true when the button should tick.</summary>
    /// <param name="interval">The unit of the delays.</param>
    /// <param name="firstDelay">Units before the first repeat; each later delay is a unit shorter, down to one.</param>
    public bool Step(bool isDown, bool interactable, float interval, int firstDelay)
    {
        var wasPressed = pressed;
        pressed = isDown;
        if (!isDown)
            return wasPressed && tickCounter == firstDelay && interactable;
        if (!wasPressed)
        {
            (tickCounter, timer) = (firstDelay, interval * firstDelay);
            return false;
        }

        timer -= Time.UnscaledDelta;
        if (timer > 0 || !interactable)
            return false;
        tickCounter = Math.Max(tickCounter - 1, 1);
        timer = interval * tickCounter;
        return true;
    }
}
