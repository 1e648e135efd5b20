/*
 * Draws points supplied by a function as captioned dots, fitted to the panel whatever their range.
 * Each fill calls the function afresh, finds the lowest and highest coordinates, and turns each
 * position into anchors from 0 to 1 through Share. The row views are kept in a field and handed
 * back to FillRows on the next fill.
 */
using Velmora.Helpers.Extensions;

namespace Velmora.Cheats;

/// <summary>A small graph of points in the cheats panel, scaled to fit.</summary>
public sealed class GraphField : AbstractField
{
    /// <summary>The room left on each side, as a share of what the nodes span.</summary>
    private const float Margin = 0.1f;

    public sealed class NodeData(Vector2 position, Color? color = null)
    {
        public NodeData(float x, float y, Color? color = null)
            : this(new Vector2(x, y), color) { }

        public Vector2 Position { get; } = position;
        public Color Color { get; } = color ?? Color.White;
        public string Comment { get; init; } = "";
    }

    public sealed class GraphFieldData : AbstractFieldData
    {
        public Func<List<NodeData>?>? Nodes { get; init; }

        /// <summary>Gives the graph's caption.</summary>
        public Func<string>? Comment { get; init; }

        public override Type FieldType => typeof(GraphField);
    }

    internal Label commentText = null!;

    private List<GraphNode>? nodes;

    protected override void FillField(AbstractFieldData data)
    {
        var graph = (GraphFieldData)data;
        var points = graph.Nodes?.Invoke() ?? [];
        // Aggregate without a seed throws on an empty list, so an empty graph gets one zero
        // position for the bounds; no node is drawn for it.
        var positions = points.Select(node => node.Position).DefaultIfEmpty().ToList();
        var (low, high) = (positions.Aggregate(Vector2.Min), positions.Aggregate(Vector2.Max));
        this.FillRows(points, ref nodes, (view, node) => view.Show(Place(node.Position), node.Color, node.Comment));
        commentText.Text = graph.Comment?.Invoke() ?? "";

        Vector2 Place(Vector2 point) => new(Share(point.X, low.X, high.X), Share(point.Y, low.Y, high.Y));
    }

    /// <summary>
    /// Maps low to about 0.08 and high to about 0.92: with low 0 and high 10, 5 gives (0.5 + 0.1) /
    /// 1.2 = 0.5. Equal bounds would divide by zero, so they give the middle.
    /// </summary>
    private static float Share(float value, float low, float high) =>
        low == high ? 0.5f : ((value - low) / (high - low) + Margin) / (1 + 2 * Margin);
}
