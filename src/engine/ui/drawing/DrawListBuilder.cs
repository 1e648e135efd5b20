/*
 * Turns the flattened canvases into draw items, back to front, and leaves out what cannot be seen.
 * Build refills one list, so its span holds only until the next call.
 */
using System.Runtime.InteropServices;

namespace Glowtown.Engine.UI;

/// <summary>Lists what of the interface can be seen.</summary>
internal sealed class DrawListBuilder(CanvasStack canvases)
{
    private const float Invisible = 0.002f;

    private readonly List<UiDrawItem> items = [];

    public ReadOnlySpan<UiDrawItem> Build()
    {
        items.Clear();
        foreach (var (graphic, state, _) in canvases.Flatten())
        {
            // Groups fade through the tint: a tint of 0.5 under a group of 0.5 gives 0.25. The
            // graphic's own opacity counts only in the test below.
            var tint = graphic.Tint.WithAlpha(graphic.Tint.A * state.Alpha);
            var transform = graphic.ScreenTransform;
            if (
                tint.A * graphic.Color.A < Invisible
                || transform.GetDeterminant() == 0
                || !IsInside(graphic, state.Clip)
            )
                continue;
            // The shared fields come first because Describe may build on them, as Label does with
            // the tint.
            var item = new UiDrawItem
            {
                Transform = transform,
                Clip = state.Clip,
                Tint = tint,
            };
            if (graphic.Describe(ref item))
                items.Add(item);
        }
        return CollectionsMarshal.AsSpan(items);
    }

    private static bool IsInside(Graphic graphic, Rect clip) =>
        clip is { Width: > 0, Height: > 0 } && graphic.Rect.WorldBounds.Grow(graphic.Overhang).Overlaps(clip);
}
