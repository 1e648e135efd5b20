/*
 * Animates the "_MaskSize" of the image's material between hideSize and showSize. Show and Hide
 * both stop the running change before starting their own, so a single routine writes the size. The
 * owner is activated before the routine starts and is switched off only when a hide has run to its
 * end.
 */
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Singletons;

namespace Game.UI;

/// <summary>A curtain over the screen with a shaped hole that grows and shrinks.</summary>
public sealed class ShowFromMask : SingletonBehaviour<ShowFromMask>
{
    private const string MaskSize = "_MaskSize";

    /// <summary>Has a material of <see cref="Shaders.CutOut"/>.</summary>
    internal Image cutImage = null!;
    internal Asset[] cutMasks = [];
    internal float showSize;
    internal float hideSize;

    /// <summary>Real seconds of a whole change.</summary>
    internal float showTime = 1;
    internal Curve showCurve = Curve.Linear((0, 0), (1, 1));

    private Routine? change;

    private Material Material => cutImage.Material!;

    public void Show(Action? onEnd)
    {
        change?.Stop();
        Material.SetPicture("_Mask", cutMasks.GetRandom());
        Owner.SetActive(true);
        change = StartRoutine(Change(showing: true, onEnd));
    }

    public void Hide(Action? onEnd)
    {
        change?.Stop();
        Owner.SetActive(true);
        change = StartRoutine(Change(showing: false, onEnd));
    }

    private IEnumerator Change(bool showing, Action? onEnd)
    {
        var range = showSize - hideSize;
        // Progress is read back from the current size, so a change that interrupts another goes on
        // from there: with sizes 0 to 20, a size of 5 gives 0.25. The two sizes must differ, as
        // their difference is the divisor.
        var progress = (Material.GetFloat(MaskSize) - hideSize) / range;
        while (true)
        {
            progress += (showing ? 1 : -1) * Time.UnscaledDelta / showTime;
            Material.SetFloat(MaskSize, hideSize + showCurve.Evaluate(progress) * range);
            if (!(showing ? progress < 1 : progress > 0))
                break;
            yield return null;
        }

        // A change stopped halfway does not get here, so its callback is dropped.
        onEnd?.Invoke();
        if (!showing)
            Owner.SetActive(false);
    }
}
