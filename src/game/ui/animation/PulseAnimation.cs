namespace Game.UI;

/// <summary>Swells and shrinks its object, over and over, to draw the eye.</summary>
public sealed class PulseAnimation : Component
{
    internal float scale = 1.2f;

    /// <summary>The time of one swell.</summary>
    internal float seconds = 0.4f;

    private Tween? pulse;

    public bool IsPlaying => pulse?.IsPlaying == true;

    public void Play()
    {
        if (!IsPlaying)
            pulse = Owner.TweenScale(scale, seconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>Stops at the natural size.</summary>
    public void Pause()
    {
        pulse?.Kill();
        Owner.LocalScale = Vector3.One;
    }
}
