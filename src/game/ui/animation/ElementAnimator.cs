/*
 * Shows and hides a scene object by moving, scaling or fading it on unscaled time. Every entry
 * point first goes through Prepare, which once records the present look as the shown one and works
 * out the off-screen places. Show and Hide then pick steps by kind in Animation and start them
 * with Run, whose end action lands in FinishShow or FinishHide; these snap to the exact final
 * state through InstantShow or InstantHide before calling back. The two routine slots are shared,
 * so each start first stops whatever would write the same property.
 */
namespace Game.UI;

/// <summary>Slides, pops or fades its element in and out, in real time.</summary>
public class ElementAnimator : Component, IElementAnimator
{
    /// <summary>How far, in screens, an element outside any canvas moves to be out of sight.</summary>
    private const float OffScreen = 1.2f;

    public enum HideSideType
    {
        None,
        MoveTop,
        MoveBottom,
        MoveLeft,
        MoveRight,
        Scale,
        Alpha,
    }

    public Action? OnStartShow;
    public Action? OnStartHide;
    /// <summary>
    /// Set both kinds before the first Prepare: the side positions and the alpha group are worked
    /// out there once, and a later switch to Alpha would find no group.
    /// </summary>
    public HideSideType ShowType = HideSideType.MoveTop;

    /// <summary>Seconds to show; a fade takes this long in both directions.</summary>
    public float ShowTime = 0.5f;
    public HideSideType HideType = HideSideType.MoveTop;
    public float HideTime = 0.5f;

    /// <summary>Whether the element comes back from the side where it left.</summary>
    public bool ShowFromHide;

    /// <summary>Whether moves and scales overshoot on the way in and gather speed on the way out.</summary>
    public bool Elastic;
    /// <summary>
    /// Shapes only the way in: Blend passes 0 instead on the way out, which leaves a plain t * t.
    /// </summary>
    public float ElasticJump = 2;

    private Routine? showRoutine;
    private Routine? hideRoutine;
    private Vector3 showPosition;
    private Vector3 hidePosition;
    private Vector3 startPosition;
    private Vector3 showSize;
    private float startAlpha;
    private AlphaGroup? group;
    private SceneObject? moving;
    private bool callbackAfterAnimation;

    public Action? OnShow { get; set; }
    public Action? OnHide { get; set; }

    /// <summary>True from a show until a hide begins.</summary>
    public bool IsActive { get; private set; }

    private SceneObject Moving => moving!;

    /// <summary>Whether showing and hiding change the same property.</summary>
    private bool KindsAgree => ShowType == HideType || (IsMove(ShowType) && IsMove(HideType));

    /// <summary>
    /// Reads and writes must use the same space, so anchored coordinates serve whenever there is a
    /// rect and the object's own position otherwise; the stored show, start and hide positions are
    /// in that space too.
    /// </summary>
    private Vector3 Position
    {
        get => Moving.Rect is { } rect ? rect.AnchoredPosition.WithZ() : Moving.Position;
        set
        {
            if (Moving.Rect is { } rect)
                rect.AnchoredPosition = value.XY();
            else
                Moving.Position = value;
        }
    }

    public static float EaseIn(float t, float jump) => jump * t * t * t + (1 - jump) * t * t;

    /// <summary>
    /// Runs from 0 to 1 for any jump. With jump 2 it is 4t - 5t² + 2t³, which peaks near 1.037 at t
    /// = 2/3 and then settles back to 1; with jump 0 it is 2t - t², without overshoot.
    /// </summary>
    public static float EaseOut(float t, float jump) => (jump + 2) * t - (2 * jump + 1) * t * t + jump * t * t * t;

    public void Init(bool callCallbackAfterAnimation)
    {
        callbackAfterAnimation = callCallbackAfterAnimation;
        Prepare();
    }

    public virtual void Show()
    {
        if (!Prepare())
            return;

        Owner.SetActive(true);
        // Set before Run, which may call FinishShow at once, and that does nothing while this is
        // false.
        IsActive = true;
        StopRoutines();
        OnStartShow?.Invoke();
        // With unlike kinds, an interrupted hide may have left its own property halfway, say half
        // faded under a slide, so that property is led back too. It borrows the hide slot, which
        // lets the next Hide stop it.
        if (!KindsAgree)
            Run(ref hideRoutine, Animation(HideType, showing: true), end: null);
        Run(ref showRoutine, Animation(ShowType, showing: true), FinishShow);
    }

    public virtual void Hide() => Hide(null);

    public virtual void Hide(Action? onHideCallback)
    {
        if (!Prepare())
        {
            onHideCallback?.Invoke();
            return;
        }

        IsActive = false;
        // A show of an unlike kind changes another property and may play on; one of the same kind
        // would fight the hide over each frame's value.
        if (KindsAgree)
            showRoutine?.Stop();
        hideRoutine?.Stop();
        OnStartHide?.Invoke();

        // Read once, so that the callback runs exactly one way: from FinishHide, or right after
        // the start below. A waiting callback is lost if a new show stops the routine first.
        var waits = callbackAfterAnimation;
        Run(ref hideRoutine, Animation(HideType, showing: false), () => FinishHide(waits ? onHideCallback : null));
        if (!waits)
            onHideCallback?.Invoke();
    }

    /// <summary>Puts the element in its shown place, without activating it.</summary>
    public void InstantShow()
    {
        if (!Prepare())
            return;

        IsActive = true;
        StopRoutines();
        SetShown(ShowType);
        if (!KindsAgree)
            SetShown(HideType);
    }

    /// <summary>Deactivates the element, placed where the next show starts.</summary>
    public void InstantHide()
    {
        if (!Prepare())
            return;

        IsActive = false;
        StopRoutines();
        // A ShowType of None also reaches the last branch, where startPosition equals showPosition
        // unless it was set from outside.
        if (ShowType == HideSideType.Scale)
            Moving.LocalScale = Vector3.Zero;
        else if (ShowType == HideSideType.Alpha)
            group!.Alpha = 0;
        else
            Position = startPosition;
        // The next show starts from the hidden state of ShowType only, so what the hide changed is
        // put back now, while the object goes out of sight.
        if (!KindsAgree)
            SetShown(HideType);
        Owner.SetActive(false);
    }

    public void SetShowHidePosition(Vector3 showPosition, Vector3 hidePosition) =>
        SetShowHidePosition(showPosition, hidePosition, hidePosition);

    /// <summary>
    /// Call after Init or another member that prepares: the first Prepare overwrites all three
    /// positions.
    /// </summary>
    public void SetShowHidePosition(Vector3 show, Vector3 start, Vector3 hide) =>
        (showPosition, startPosition, hidePosition) = (show, start, hide);

    private static bool IsMove(HideSideType kind) => kind is >= HideSideType.MoveTop and <= HideSideType.MoveRight;

    /// <summary>
    /// The end action runs only when the steps run out, so stopping the routine skips it.
    /// </summary>
    private static IEnumerator Then(IEnumerator steps, Action? end)
    {
        while (steps.MoveNext())
            yield return null;
        end?.Invoke();
    }

    /// <summary>Takes the element's present look as its shown one, the first time; false once it is destroyed.</summary>
    private bool Prepare()
    {
        if (IsDestroyed)
            return false;
        if (moving is not null)
            return true;

        // Only the first preparation activates the object, even when it comes from Init or
        // InstantShow; later calls leave its state alone.
        Owner.SetActive(true);
        // A canvas is held to the screen, so what is in it moves instead.
        moving ??= Get<Canvas>() is null ? Owner : WrapChildren();
        showPosition = Position;
        showSize = moving.LocalScale;
        // Needs moving and showPosition, both set above, since a side position is the shown one
        // with a single coordinate replaced.
        hidePosition = SidePosition(HideType);
        startPosition = SidePosition(ShowType);
        if (ShowType == HideSideType.Alpha || HideType == HideSideType.Alpha)
        {
            group = Owner.GetOrAdd<AlphaGroup>();
            startAlpha = group.Alpha;
        }
        return true;
    }

    private SceneObject WrapChildren()
    {
        // Copied before the wrapper is added, so that the wrapper is not among the children and
        // reparenting does not disturb the loop.
        var children = Owner.Children.ToArray();
        var wrapper = Owner.AddChild("MovingObject");
        var rect = wrapper.Add<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        foreach (var child in children)
            wrapper.AddChild(child);
        // Prepare reads the wrapper's position and size right after this, so the stretched rect
        // has to be laid out by now.
        Layout.Rebuild(Owner);
        return wrapper;
    }

    /// <summary>
    /// Inside a canvas the element goes its own full size beyond the window's edge. Elsewhere the
    /// limits are symmetrical: a screen 1000 wide gives x = -1200 or 1200. Kinds that do not move
    /// get the shown position back.
    /// </summary>
    private Vector3 SidePosition(HideSideType kind)
    {
        var screen = (Camera.Main?.PixelSize ?? Viewport.Size) * OffScreen;
        var (low, high) =
            Moving.Rect is { } rect && Moving.GetInParents<Canvas>() is not null
                ? (Viewport.Window.Min - rect.Size, Viewport.Window.Max + rect.Size)
                : (-screen, screen);
        return kind switch
        {
            HideSideType.MoveTop => showPosition with { Y = high.Y },
            HideSideType.MoveBottom => showPosition with { Y = low.Y },
            HideSideType.MoveLeft => showPosition with { X = low.X },
            HideSideType.MoveRight => showPosition with { X = high.X },
            _ => showPosition,
        };
    }

    private void SetShown(HideSideType kind)
    {
        if (kind == HideSideType.Scale)
            Moving.LocalScale = showSize;
        else if (kind == HideSideType.Alpha)
            group!.Alpha = startAlpha;
        else
            Position = showPosition;
    }

    private void FinishShow()
    {
        // A show of another kind plays on under a hide, which it must not cancel.
        if (!IsActive)
            return;
        InstantShow();
        OnShow?.Invoke();
    }

    private void FinishHide(Action? callback)
    {
        InstantHide();
        OnHide?.Invoke();
        callback?.Invoke();
    }

    private void StopRoutines()
    {
        showRoutine?.Stop();
        hideRoutine?.Stop();
    }

    /// <summary>
    /// Only a routine still running after its start is stored, so one that is already over does not
    /// replace what the slot holds.
    /// </summary>
    private void Run(ref Routine? slot, IEnumerator? steps, Action? end)
    {
        // No routine runs on an inactive object, and its end must still come.
        if (steps is null || !Owner.ActiveInHierarchy)
            end?.Invoke();
        else if (StartRoutine(Then(steps, end)) is { IsRunning: true } routine)
            slot = routine;
    }

    private IEnumerator? Animation(HideSideType kind, bool showing) =>
        kind switch
        {
            HideSideType.None => null,
            HideSideType.Alpha => Fade(showing ? startAlpha : 0),
            HideSideType.Scale => Blend(
                Moving.LocalScale,
                showing ? showSize : Vector3.Zero,
                showing,
                scale => Moving.LocalScale = scale
            ),
            _ => Move(showing),
        };

    private IEnumerator Move(bool showing)
    {
        var steps = Blend(Position, showing ? showPosition : hidePosition, showing, position => Position = position);
        while (steps.MoveNext())
            yield return null;
        // Comes before FinishHide, whose InstantHide then places the element at the new start. An
        // element that enters from the left and leaves to the right next enters from the right and
        // leaves to the left. A stopped hide does not swap.
        if (!showing && ShowFromHide)
            (startPosition, hidePosition) = (hidePosition, startPosition);
    }

    private IEnumerator Blend(Vector3 from, Vector3 to, bool showing, Action<Vector3> set)
    {
        var seconds = showing ? ShowTime : HideTime;
        // A duration of zero ends the loop after one frame, as the step is then infinite or not a
        // number; the last set lands exactly on the target.
        for (var t = 0f; t < 1; t += Time.UnscaledDelta / seconds)
        {
            var eased = showing ? EaseOut(t, ElasticJump) : EaseIn(t, 0);
            set(Vector3.Lerp(from, to, Elastic ? eased : t));
            yield return null;
        }
        set(to);
    }

    private IEnumerator Fade(float target)
    {
        // The speed comes from the distance left, so a fade begun halfway still takes ShowTime:
        // from 1 to 0 in 0.5 seconds is 2 a second, from 0.5 it is 1. With ShowTime at zero the
        // speed is not used.
        var speed = MathF.Abs(target - group!.Alpha) / ShowTime;
        while (group.Alpha != target)
        {
            group.Alpha = ShowTime > 0 ? Maths.MoveTowards(group.Alpha, target, speed * Time.UnscaledDelta) : target;
            yield return null;
        }
    }
}
