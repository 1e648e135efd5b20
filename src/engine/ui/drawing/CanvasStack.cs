/*
 * Flattens the trees of the showing canvases into one sorted list, which drawing takes back to
 * front and pointer lookups answer front first. Flatten starts a walk at each root canvas, and
 * Visit passes the state gathered from canvases, groups and masks down by value, so siblings do
 * not affect one another. Each call refills the same list, so a span from Flatten must not be held
 * across another Flatten or a raycast.
 */
using System.Runtime.InteropServices;

namespace Glowtown.Engine.UI;

/// <summary>The showing canvases, flattened to the one order that both drawing and the pointer go by.</summary>
internal sealed class CanvasStack
{
    // In the order of showing, which settles ties between root canvases.
    private readonly List<Canvas> showing = [];
    private readonly List<Entry> entries = [];

    /// <summary>What the canvases, groups and masks above an object do to it.</summary>
    public readonly record struct Inherited(int Order, float Alpha, bool BlocksPointer, Rect Clip);

    public readonly record struct Entry(Graphic Graphic, Inherited State, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// Index is the place in the walk. It settles equal orders because List.Sort is not stable,
        /// and so keeps a parent behind its children and earlier siblings behind later ones.
        /// </summary>
        public int CompareTo(Entry other) =>
            State.Order != other.State.Order ? State.Order.CompareTo(other.State.Order) : Index.CompareTo(other.Index);

        public bool IsHitAt(Vector2 point) =>
            State.BlocksPointer && Graphic.BlocksPointer && State.Clip.Contains(point) && Graphic.Contains(point);
    }

    public void Add(Canvas canvas) => showing.Add(canvas);

    public void Remove(Canvas canvas) => showing.Remove(canvas);

    public void FollowWindow()
    {
        // Loops over a copy, since a canvas added or removed meanwhile would break the
        // enumeration.
        foreach (var canvas in showing.ToArray())
            canvas.FollowWindow();
    }

    /// <summary>Every running graphic, back to front; valid until the next call.</summary>
    public ReadOnlySpan<Entry> Flatten()
    {
        entries.Clear();
        foreach (var canvas in showing)
        {
            // Visit meets nested canvases on its way down; starting from them too would list their
            // graphics twice.
            if (canvas.IsRoot)
                Visit(canvas.Owner, new Inherited(0, 1, true, Viewport.Window));
        }
        entries.Sort();
        return CollectionsMarshal.AsSpan(entries);
    }

    public Graphic? Raycast(Vector2 point)
    {
        var all = Flatten();
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].IsHitAt(point))
                return all[i].Graphic;
        }
        return null;
    }

    public List<SceneObject> RaycastAll(Vector2 point)
    {
        var hits = new List<SceneObject>();
        foreach (var entry in Flatten())
        {
            if (entry.IsHitAt(point))
                hits.Add(entry.Graphic.Owner);
        }
        hits.Reverse();
        return hits;
    }

    private void Visit(SceneObject target, Inherited state)
    {
        // State is gathered from all components before any graphic is listed, so a group that
        // stands after the graphic on the same object still applies to it.
        var components = target.Components;
        Mask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas { SortsItself: true } canvas:
                    // Drops the masks from above along with the inherited order, but keeps the
                    // inherited alpha and pointer blocking.
                    state = state with { Order = canvas.SortingOrder, Clip = Viewport.Window };
                    break;
                case AlphaGroup { Enabled: true } group:
                    state = state with
                    {
                        Alpha = state.Alpha * group.Alpha,
                        BlocksPointer = state.BlocksPointer && group.BlocksPointer,
                    };
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
                entries.Add(new Entry(graphic, state, entries.Count));
        }

        // Comes after the object's own graphics, so a mask clips its descendants but not itself;
        // nested masks leave only their overlap.
        if (mask is not null)
            state = state with { Clip = state.Clip.Intersect(mask.Rect.WorldBounds) };
        var children = target.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                Visit(children[i], state);
        }
    }
}
