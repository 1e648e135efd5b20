using System.Runtime.InteropServices;

namespace Glowtown.Engine;

/// <summary>All that one camera sees at one moment. It is refilled each frame and then allocates nothing.</summary>
public sealed class WorldDrawList
{
    private readonly List<MeshDraw> meshes = [];
    private readonly List<FlatDraw> flats = [];
    private readonly List<SortKey> keys = [];
    private readonly List<FlatDraw> sortedFlats = [];

    public Matrix4x4 WorldToClip { get; private set; }
    public Frustum Frustum { get; private set; }
    public Color? ClearColor { get; private set; }
    public Daylight Light { get; private set; } = Daylight.Default;

    /// <summary>The camera's axes.</summary>
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>A mesh that hides what is behind it without being seen.</summary>
    public MeshDraw? Holdout { get; private init; }

    /// <summary>In drawing order; they come after the meshes.</summary>
    public ReadOnlySpan<FlatDraw> Flats => CollectionsMarshal.AsSpan(sortedFlats);

    /// <summary>A part of the picture that the interface hides whole, in clip coordinates; what lies only there is left out.</summary>
    public Rect? Hidden { get; private set; }

    /// <summary>Adds a mesh, if it is in view.</summary>
    public void Add(in MeshDraw draw)
    {
        var (min, max) = (draw.Mesh.BoundsMin, draw.Mesh.BoundsMax);
        if (
            draw.Tint.A > 0
            && Frustum.Touches(min, max, draw.Placement)
            && !(Hidden is { } hidden && Frustum.Inside(min, max, draw.Placement, hidden))
        )
            meshes.Add(draw);
    }

    /// <summary>Adds a flat thing, if it is in view; <paramref name="anchor"/> decides what it is in front of.</summary>
    public void Add(in FlatDraw draw, Vector3 anchor)
    {
        var (center, span) = draw.Text is { } text
            ? (draw.Origin, text.Size)
            : (draw.Origin + (draw.Right + draw.Up) / 2, new Vector2(0.5f));
        var extent = Vector3.Abs(draw.Right) * span.X + Vector3.Abs(draw.Up) * span.Y;
        if (draw.Color.A <= 0 || draw.Fill <= 0 || !Frustum.Touches(center, extent))
            return;
        if (Hidden is { } hidden && Frustum.Inside(center, extent, hidden))
            return;
        keys.Add(new SortKey(draw.Order, Vector3.Dot(anchor, Forward), flats.Count));
        flats.Add(draw);
    }

    /// <summary>Adds a picture, or with none a soft spot, that faces the camera and is turned by some degrees.</summary>
    public void AddBillboard(Vector3 center, Vector2 size, float turn, FlatDraw look)
    {
        var (sin, cos) = MathF.SinCos(turn * Maths.DegreesToRadians);
        look.Right = (Right * cos + Up * sin) * size.X;
        look.Up = (Up * cos - Right * sin) * size.Y;
        look.Origin = center - (look.Right + look.Up) / 2;
        Add(look, center);
    }

    internal static WorldDrawList Still(Mesh mesh, Daylight light, Mesh? holdout)
    {
        const float Depth = 8;
        var worldToClip = Matrix4x4.CreateScale(1, 1, 1 / Depth);
        var draw = new MeshDraw(mesh, Matrix4x4.Identity, Color.White, Unlit: false, Picture: null);
        return new WorldDrawList
        {
            WorldToClip = worldToClip,
            Frustum = new Frustum(worldToClip),
            ClearColor = Color.Clear,
            Light = light,
            Right = Vector3.UnitX,
            Up = Vector3.UnitY,
            Forward = Vector3.UnitZ,
            Holdout = holdout is null ? null : draw with { Mesh = holdout },
            meshes = { draw },
        };
    }

    internal void Record(Camera camera, float aspect, Rect? hidden = null)
    {
        Begin(camera, aspect, hidden);
        foreach (var view in Runtime.Current.Graphics.Views)
        {
            if (camera.Sees(view.Owner.Layer))
                view.Draw(this);
        }
        SortFlats();
    }

    /// <summary>What a camera will see once its inactive scene is shown as it stands: its root's views, inactive only through the root.</summary>
    internal void RecordAhead(Camera camera, float aspect)
    {
        Begin(camera, aspect, hidden: null);
        var root = camera.Owner;
        while (root.Parent is { } parent)
            root = parent;
        foreach (var view in root.GetAllInChildren<View>(includeInactive: true))
        {
            if (view.Enabled && camera.Sees(view.Owner.Layer) && IsShownWith(view.Owner, root))
                view.Draw(this);
        }
        SortFlats();
    }

    private static bool IsShownWith(SceneObject item, SceneObject root)
    {
        for (var part = item; part != root; part = part.Parent!)
        {
            if (!part.ActiveSelf)
                return false;
        }
        return true;
    }

    private void Begin(Camera camera, float aspect, Rect? hidden)
    {
        Hidden = hidden;
        WorldToClip = camera.WorldToClip(aspect);
        Frustum = new Frustum(WorldToClip);
        ClearColor = camera.ClearColor;
        Light = camera.Light ?? Runtime.Current.Graphics.Light;
        (Right, Up, Forward) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        meshes.Clear();
    }

    private void SortFlats()
    {
        keys.Sort();
        sortedFlats.Clear();
        foreach (var key in keys)
            sortedFlats.Add(flats[key.Index]);
        keys.Clear();
        flats.Clear();
    }

    private readonly record struct SortKey(int Order, float Distance, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Distance != other.Distance ? other.Distance.CompareTo(Distance)
            : Index.CompareTo(other.Index);
    }
}
