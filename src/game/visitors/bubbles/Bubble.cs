namespace Game.Customers;

/// <summary>A pooled icon that pops up over a point and follows it until its time is up or it is tapped.</summary>
public abstract class Bubble : Component, IActiveObject, IClickable
{
    internal float showTime = 0.5f;
    internal float hideTime = 0.2f;

    private Action? onClick;
    private Action? onTimerEnd;
    private float timer;
    private SceneObject? target;
    private Tween? showTween;
    private bool timerActive;

    public virtual bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public virtual int ClickPriority => 0;

    /// <summary>The bubble is up over this point: not on its way out, nor handed to someone else by the pool.</summary>
    public bool Follows(SceneObject point) => timerActive && IsActive && target == point;

    public virtual void Show(
        SceneObject target,
        float timer,
        Sprite? icon,
        Action? onClick = null,
        Action? onTimerEnd = null
    )
    {
        this.target = target;
        this.timer = timer;
        this.onClick = onClick;
        this.onTimerEnd = onTimerEnd;
        SetIcon(icon);

        Owner.Position = target.Position;
        Owner.LocalScale = Vector3.Zero;
        ScaleTo(Vector3.One, showTime);
        timerActive = true;
        IsActive = true;
    }

    public virtual void Hide()
    {
        timerActive = false;
        ScaleTo(Vector3.Zero, hideTime).Then(() => IsActive = false);
    }

    public virtual void Click()
    {
        if (!IsActive || !timerActive)
            return;

        onClick?.Invoke();
        Hide();
    }

    public void ForgetWorld() => (target, onClick, onTimerEnd) = (null, null, null);

    protected abstract void SetIcon(Sprite? icon);

    protected override void OnUpdate()
    {
        if (target.IsAlive())
            Owner.Position = target.Position;
        if (!timerActive)
            return;

        timer -= Time.Delta;
        if (timer > 0 && target.IsAlive())
            return;

        onTimerEnd?.Invoke();
        Hide();
    }

    private Tween ScaleTo(Vector3 scale, float seconds)
    {
        showTween?.Kill();
        return showTween = Owner.TweenScale(scale, seconds);
    }
}
