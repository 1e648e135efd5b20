namespace Game;

/// <summary>A particle effect that hides itself when its particles have died or its time is up.</summary>
public class Effect : Component, IActiveObject
{
    private const float CheckSeconds = 0.33f;

    private static readonly Wait aliveCheckInterval = Wait.Seconds(CheckSeconds);

    private float timer;

    public virtual bool IsActive { get; set; }

    public virtual void Show(float hideTimer = float.MaxValue)
    {
        // Going off and on again restarts the particles.
        if (IsActiveAndEnabled)
            Hide();

        IsActive = true;
        Owner.SetActive(true);
        if (!Owner.ActiveInHierarchy)
        {
            Hide();
            return;
        }
        timer = hideTimer;
        StartRoutine(HideWhenSpent());
    }

    public virtual void Hide()
    {
        StopAllRoutines();
        Owner.SetActive(false);
        IsActive = false;
    }

    protected override void OnCreate()
    {
        // An effect that was authored inactive is created by its first Show, which must not undo itself.
        if (!IsActive)
            Hide();
    }

    // Switched off with its parent, the effect loses its check and would never return to the pool.
    protected override void OnDisable()
    {
        if (IsActive)
            Hide();
    }

    private IEnumerator HideWhenSpent()
    {
        var particles = Owner.GetInChildren<ParticleEmitter>();
        while (particles.IsAlive() && particles.HasLiveParticles(withChildren: true) && timer > 0)
        {
            yield return aliveCheckInterval;
            timer -= CheckSeconds;
        }
        Hide();
    }
}
