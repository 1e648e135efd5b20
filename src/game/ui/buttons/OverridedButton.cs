/*
 * Adds a change of scale to a button's state changes and passes its clicks on through onTick. Each
 * new state looks up its factor in scaleBlock and hands it to ScaleTo, which sets it at once or
 * starts a routine that eases towards it. The latest routine is kept in scaleRoutine, so that the
 * next change can end it first.
 */
namespace Game.UI;

/// <summary>A button that can also show its state by its scale.</summary>
public sealed class OverridedButton : Button, ITap
{
    public enum AdditionTransition
    {
        None,
        Scale,
    }

    internal AdditionTransition additionTransition;
    internal ScaleBlock scaleBlock = new();

    private Routine? scaleRoutine;

    public Signal onTick { get; } = new();
    public SceneObject Transform => Owner;

    private bool Scales => additionTransition == AdditionTransition.Scale;

    protected override void OnStart() => OnClick.AddListener(onTick.Invoke);

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (Scales && Owner.ActiveInHierarchy)
            ScaleTo(scaleBlock[state], instant);
    }

    protected override void InstantClearState()
    {
        base.InstantClearState();
        if (Scales)
            ScaleTo(1, instant: true);
    }

    private void ScaleTo(float target, bool instant)
    {
        // Two running routines would both write LocalScale.
        scaleRoutine?.Stop();
        if (instant)
            Owner.LocalScale = new Vector3(target);
        else
            scaleRoutine = StartRoutine(Scale(target, scaleBlock.fadeDuration));
    }

    private IEnumerator Scale(float target, float seconds)
    {
        // A change that interrupts another starts from the scale reached so far.
        var start = Owner.LocalScale.X;
        for (var elapsed = 0f; elapsed < seconds; )
        {
            elapsed += Time.UnscaledDelta;
            Owner.LocalScale = new Vector3(Maths.Lerp(start, target, elapsed / seconds));
            yield return Wait.EndOfFrame;
        }
        // With zero seconds the loop is skipped and this line alone applies the target.
        Owner.LocalScale = new Vector3(target);
    }
}
