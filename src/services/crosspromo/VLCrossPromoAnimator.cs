namespace VL;

/// <summary>Grows its object from nothing whenever it becomes active.</summary>
public sealed class VLCrossPromoAnimator : Component
{
    /// <summary>In seconds of game time.</summary>
    internal float duration = 0.5f;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Grow());
    }

    private IEnumerator Grow()
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Owner.LocalScale = new Vector3(elapsed / duration);
            yield return null;
        }
        Owner.LocalScale = Vector3.One;
    }
}
