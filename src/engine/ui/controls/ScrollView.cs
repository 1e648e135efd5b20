namespace Glowtown.Engine.UI;

/// <summary>Moves a content rectangle within its parent by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : UiElement, IBeginDrag, IDrag, IEndDrag, IScroll
{
    /// <summary>The distance that one notch of the wheel scrolls.</summary>
    public const float WheelStep = 180;

    // Rates are per second, for exponential decay.
    private const float GlideFriction = 2.2f;
    private const float OvershootFriction = 28;
    private const float SpringRate = 12;
    private const float WheelRate = 18;
    private const float VelocitySmoothing = 20;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.25f;
    private const float Stretchiness = 0.55f;

    private bool dragging;
    private Vector2 dragTarget;
    private Vector2 wheelLeft;
    private Vector2 lastPosition;

    /// <summary>What scrolls. Its parent is the window onto it, and usually carries a <see cref="Mask"/>.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content moved.</summary>
    public Signal<Vector2> OnScrolled { get; } = new();

    public Vector2 Velocity { get; private set; }

    /// <summary>The part in view, from (0, 0) for the content's bottom left to (1, 1) for its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            var share = (range.Max - Position) / range.Size;
            return new Vector2(
                range.Width > 0 ? share.X : Content.Pivot.X,
                range.Height > 0 ? share.Y : Content.Pivot.Y
            );
        }
        set
        {
            Layout.Rebuild(Content.Owner);
            StopMovement();
            Position = Range.Max - Range.Size * value;
        }
    }

    private UiRect View => Content.Owner.Parent!.Rect!;
    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 ContentSize => Content.Size * Content.Owner.LocalScale.XY();

    private Vector2 Position
    {
        get => Content.AnchoredPosition;
        set =>
            Content.AnchoredPosition = new Vector2(Horizontal ? value.X : Position.X, Vertical ? value.Y : Position.Y);
    }

    /// <summary>The positions at which the content leaves no gap; content that is too small rests on its pivot's side.</summary>
    private Rect Range
    {
        get
        {
            var corner = Content.Owner.LocalPosition.XY() - ContentSize * Content.Pivot;
            var spare = Vector2.Max(View.Size - ContentSize, Vector2.Zero);
            var hidden = Vector2.Max(ContentSize - View.Size, Vector2.Zero);
            return new Rect(Position + View.Local.Min - corner + spare * Content.Pivot - hidden, hidden);
        }
    }

    public void ScrollToTop() => NormalizedPosition = Vector2.UnitY;

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        dragging = true;
        var inside = Clamped(Position);
        dragTarget = inside + PullFor(Position - inside);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;
        dragTarget += (View.Owner.ToLocalPoint(pointer.Delta.WithZ()) - View.Owner.ToLocalPoint(Vector3.Zero)).XY();
        var inside = Clamped(dragTarget);
        Position = inside + StretchFor(dragTarget - inside);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        var notches = Vertical ? pointer.Scroll : new Vector2(pointer.Scroll.X - pointer.Scroll.Y, 0);
        Velocity = Vector2.Zero;
        wheelLeft -= notches * WheelStep * FreeAxes;
    }

    protected override void OnDisable()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        // The limits depend on the content's size, which this frame may have changed.
        Layout.Flush();
        if (Input.WentDown() && View.WorldBounds.Contains(Input.PointerPosition))
            StopMovement();

        if (Time.UnscaledDelta is > 0 and var seconds)
        {
            if (dragging)
                TrackVelocity(seconds);
            else
                Settle(seconds);
        }

        if (Position == lastPosition)
            return;
        lastPosition = Position;
        OnScrolled.Invoke(NormalizedPosition);
    }

    private static float Remaining(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private Vector2 Clamped(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    // The further the pull past an end, the less the content gives; it never leaves the view.
    private Vector2 StretchFor(Vector2 pull) =>
        pull * Stretchiness / (Vector2.One + Vector2.Abs(pull) * Stretchiness / Vector2.Max(View.Size, Vector2.One));

    private Vector2 PullFor(Vector2 stretch)
    {
        var given = Vector2.Min(Vector2.Abs(stretch) / Vector2.Max(View.Size, Vector2.One), new Vector2(0.9f));
        return stretch / Stretchiness / (Vector2.One - given);
    }

    private void TrackVelocity(float seconds)
    {
        var current = (Position - lastPosition) / seconds;
        Velocity = Vector2.Lerp(current, Velocity, Remaining(VelocitySmoothing, seconds));
    }

    private void Settle(float seconds)
    {
        if (wheelLeft != Vector2.Zero)
            RollWheel(seconds);

        var position = Position + Velocity * seconds;
        var inside = Clamped(position);
        var overshoot = (position - inside) * FreeAxes;
        Velocity *= Remaining(overshoot == Vector2.Zero ? GlideFriction : OvershootFriction, seconds);
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;

        overshoot *= Remaining(SpringRate, seconds);
        var target = overshoot.Length() < RestDistance ? inside : inside + overshoot;
        // Rounding in the limits must not keep a resting list moving.
        if (Vector2.Distance(target, Position) > 0.01f)
            Position = target;
    }

    private void RollWheel(float seconds)
    {
        var step = wheelLeft.Length() < RestDistance ? wheelLeft : wheelLeft * (1 - Remaining(WheelRate, seconds));
        var target = Clamped(Position + wheelLeft);
        Position = Clamped(Position + step);
        wheelLeft = step == wheelLeft ? Vector2.Zero : (target - Position) * FreeAxes;
    }
}
