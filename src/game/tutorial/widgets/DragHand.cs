namespace Game.Tutorial;

/// <summary>A hand that presses on one point and drags to another, over and over until it is deactivated.</summary>
public sealed class DragHand : Component
{
    internal Vector3 offset = Vector3.Zero;

    /// <summary>World units a second.</summary>
    internal float speed = 1;
    internal float startDelay = 1;
    internal float endDelay = 0.2f;

    /// <summary>The last part of the start delay, in which the hand presses down.</summary>
    internal float clickTime = 0.2f;
    internal float pressScale = 0.8f;

    /// <summary>Shown while dragging.</summary>
    internal SceneObject pressImage = null!;

    private Routine? loop;

    public void Show(SceneObject firstTarget, SceneObject secondTarget)
    {
        Owner.SetActive(true);
        loop?.Stop();
        loop = StartRoutine(Repeat(firstTarget, secondTarget));
    }

    private IEnumerator Repeat(SceneObject from, SceneObject to)
    {
        while (true)
        {
            Owner.LocalScale = Vector3.One;
            pressImage.SetActive(false);
            for (var delay = startDelay; delay > 0; )
            {
                delay -= Time.Delta;
                Press(from, delay);
                yield return null;
            }

            pressImage.SetActive(true);
            bool isFar;
            do
            {
                isFar = StepTowards(to);
                yield return null;
            } while (isFar);

            pressImage.SetActive(false);
            for (var rest = endDelay; rest > 0; rest -= Time.Delta)
                yield return null;
        }
    }

    private void Press(SceneObject target, float delay)
    {
        Owner.Position = target.Position + offset;
        if (delay < clickTime)
            Owner.LocalScale = new Vector3(float.Lerp(pressScale, 1, delay > 0 ? delay / clickTime : 0));
    }

    /// <returns>Whether the target was more than a step away.</returns>
    private bool StepTowards(SceneObject target)
    {
        var way = target.Position + offset - Owner.Position;
        var (distance, stride) = (way.Length(), speed * Time.Delta);
        if (distance > 1e-5f)
            Owner.Position += way / distance * stride;
        return distance > stride;
    }
}
