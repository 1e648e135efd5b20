using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Glowtown.Engine;

/// <summary>Knows the running cameras, lights and views, and turns them into draw lists.</summary>
public sealed class GraphicsSystem
{
    private readonly List<Camera> cameras = [];
    private readonly List<WorldDrawList> screenLists = [];

    /// <summary>Asked-for work that a host which does not draw never takes is dropped after this many frames.</summary>
    private const int FramesForeseen = 120;

    private readonly Queue<(Camera Camera, int Frame)> foreseen = [];
    private readonly Queue<(Texture Texture, int Frame)> texturesAhead = [];
    private readonly WorldDrawList aheadList = new();

    /// <summary>Where the host is asked to save the next frame; it clears this when it has.</summary>
    public string? CapturePath { get; set; }

    internal LiveList<View> Views { get; } = new();
    internal List<Lighting> Lightings { get; } = [];
    internal Daylight Light => Lightings is [.., var latest] ? latest.Light : Daylight.Default;
    internal Camera? MainCamera => cameras.Find(static camera => camera.IsMain);

    /// <summary>What the screen's cameras see, in drawing order; valid until the next call.</summary>
    /// <param name="aspect">The picture's shape; the window's unless given.</param>
    /// <param name="hidden">
    /// A part of the picture, from (-1, -1) at its bottom left to (1, 1), that will be covered whole, so that what lies
    /// only there need not be drawn.
    /// </param>
    public ReadOnlySpan<WorldDrawList> BuildDrawLists(float? aspect = null, Rect? hidden = null)
    {
        var shape = aspect ?? Viewport.Window.Width / Viewport.Window.Height;
        SortByDepth();
        var count = 0;
        foreach (var camera in cameras)
        {
            if (camera.OffScreen || camera.TargetTexture is not null)
                continue;
            if (camera.ClearColor is not null)
                count = 0;
            if (count == screenLists.Count)
                screenLists.Add(new WorldDrawList());
            screenLists[count++].Record(camera, shape, hidden);
        }
        return CollectionsMarshal.AsSpan(screenLists)[..count];
    }

    /// <summary>
    /// Asks the host to get ready, over the next frames, the pictures that a camera of an inactive scene will show once
    /// that scene is shown as it stands, so that its first frame need not.
    /// </summary>
    public void Foresee(Camera camera) => Enqueue(foreseen, camera);

    /// <summary>What the next foreseen camera will see, once; valid until the next call.</summary>
    /// <param name="aspect">The picture's shape, as for <see cref="BuildDrawLists"/>.</param>
    public WorldDrawList? TakeForeseen(float aspect)
    {
        while (TryDequeue(foreseen, out var camera))
        {
            if (camera.IsAlive())
            {
                aheadList.RecordAhead(camera, aspect);
                return aheadList;
            }
        }
        return null;
    }

    /// <summary>Asks the host to copy a texture to the graphics card in a coming frame, ahead of its first showing.</summary>
    public void Foresee(Texture texture) => Enqueue(texturesAhead, texture);

    /// <summary>The next foreseen texture, once: one a frame is enough to keep each frame light.</summary>
    public Texture? TakeForeseenTexture() => TryDequeue(texturesAhead, out var texture) ? texture : null;

    private static void Enqueue<T>(Queue<(T, int)> queue, T item)
    {
        DropStale(queue);
        queue.Enqueue((item, Time.FrameCount));
    }

    private static bool TryDequeue<T>(Queue<(T, int)> queue, [MaybeNullWhen(false)] out T item)
    {
        DropStale(queue);
        var found = queue.TryDequeue(out var entry);
        item = entry.Item1;
        return found;
    }

    private static void DropStale<T>(Queue<(T, int)> queue)
    {
        while (queue.TryPeek(out var entry) && Time.FrameCount - entry.Item2 > FramesForeseen)
            queue.Dequeue();
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    /// <summary>Has every camera with a target texture draw what it sees now.</summary>
    public void RecordTargetTextures()
    {
        foreach (var camera in cameras)
            camera.TargetTexture?.Record(camera);
    }

    // By insertion, which keeps cameras of equal depth in the order in which they were enabled.
    private void SortByDepth()
    {
        for (var next = 1; next < cameras.Count; next++)
        {
            for (var i = next; i > 0 && cameras[i - 1].Depth > cameras[i].Depth; i--)
                (cameras[i - 1], cameras[i]) = (cameras[i], cameras[i - 1]);
        }
    }
}
