namespace Glowtown.Engine;

/// <summary>Advances the running tweens once a frame, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll()
    {
        foreach (var tween in tweens)
            tween.Kill();
    }

    public void Step()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsActive: true, IsStep: false } tween)
                Advance(tween);
        }
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsStep);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.HasLostTarget)
                tween.Kill();
            else if (!tween.IsPaused)
                tween.Advance(tween.UsesRealTime ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Exception(error);
        }
    }
}
