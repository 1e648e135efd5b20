using System.Runtime.InteropServices;
using Default;
using Velmora.Helpers.Events;

namespace NailMiniGame;

/// <summary>The nail as a surface: lays the chosen polish under the brush, and measures how well it matches.</summary>
public sealed class Paint : Component
{
    private const float NailAbove = 0.05f;
    private const float StickerAbove = 0.9f;
    private const float MatchDistance = 0.003f;

    /// <summary>Lets a coat with a few cells amiss count as perfect.</summary>
    private const float Leniency = 1.02f;

    /// <summary>One touch moves a cell at most 1 / this of the way to the polish.</summary>
    private const float Thinning = 1.5f;

    internal NailMask maskTemplate = null!;
    internal SpriteView paintImage = null!;
    internal BrushObject brushObject = null!;

    /// <summary>The bristles, which take the colour of the chosen polish.</summary>
    internal View brushRenderer = null!;

    /// <summary>The semi-axes of the brush's ellipse, as shares of the texture's size.</summary>
    internal Vector2 brushScale;

    /// <summary>The brush's movement, in the nail's local units, for each pixel dragged.</summary>
    internal float brushSpeed;

    /// <summary>Cells added round a stroke's box; more of them make the brush's rim cover better.</summary>
    internal int borderSize = 10;

    /// <summary>Seconds between two of the client's reactions.</summary>
    internal float emotionCooldown = 3;

    private readonly List<Vector2Int> stroke = [];
    private readonly List<Vector2Int> nearRow = [];
    private IBrush? brush;
    private NailMask? mask;
    private Color[] currentTexture = [];
    private bool[] nailMask = [];
    private bool[] stickerMask = [];
    private bool[] touched = [];
    private int progressCellsMax;
    private int progressCells;
    private Vector2Int spriteSize;
    private EventConcrete<Texture?, float> onProgressChange = null!;
    private EventConcrete onComplete = null!;
    private EventConcrete<EmotionType> onEmotion = null!;
    private double lastEmotionTime = -100;

    /// <summary>The nail, which is painted in place.</summary>
    public Texture? texture { get; private set; }

    /// <summary>The polish that the client wants for this coat.</summary>
    public IBrush? requiredBrush { get; private set; }

    /// <summary>The polish that the player has chosen.</summary>
    public IBrush? Brush
    {
        get => brush;
        set
        {
            brush = value;
            brushRenderer.Color = value?.GetAverageColor() ?? Color.White;
        }
    }

    public void Init(
        Texture nailTexture,
        IBrush requiredBrush,
        EventConcrete onComplete,
        EventConcrete<Texture?, float> onProgressChange,
        EventConcrete<EmotionType> onEmotion
    )
    {
        this.requiredBrush = requiredBrush;
        this.onComplete = onComplete;
        this.onProgressChange = onProgressChange;
        this.onEmotion = onEmotion;
        texture = nailTexture;
        spriteSize = new Vector2Int(texture.Width, texture.Height);
        paintImage.Sprite = new Sprite(texture);

        currentTexture = texture.Pixels.ToArray();
        nailMask = Array.ConvertAll(currentTexture, color => color.A > NailAbove);
        stickerMask = new bool[currentTexture.Length];
        Array.Fill(stickerMask, true);
        UpdateProgress();
    }

    /// <summary>Puts a sticker on the nail until the coat is done.</summary>
    public void SetSpriteMask(Sprite sprite)
    {
        RemoveSticker();
        mask = maskTemplate.Copy(paintImage.Owner);
        mask.Init(sprite);
        onComplete.AddListener(RemoveSticker);

        var sticker = sprite.Texture!.Pixels;
        for (var cell = 0; cell < stickerMask.Length; cell++)
            stickerMask[cell] = sticker[cell].A <= StickerAbove;
        UpdateProgress();
    }

    /// <summary>Moves the brush through the steps of a drag, and paints its path.</summary>
    public void OnClicked(List<Vector2> steps)
    {
        stroke.Clear();
        foreach (var step in steps)
        {
            brushObject.Move((step * brushSpeed).WithZ());
            stroke.Add(brushObject.pixelPosition);
        }
        PaintPositions(stroke);
    }

    /// <summary>Paints an ellipse round each cell, most thickly at its middle.</summary>
    public void PaintPositions(List<Vector2Int> cells)
    {
        var path = CollectionsMarshal.AsSpan(cells);
        var radii = new Vector2((int)(brushScale.X * spriteSize.X), (int)(brushScale.Y * spriteSize.Y));
        var (min, max) = BoxAround(path, radii + new Vector2(borderSize));
        var reach = ((max - min) / 2).LengthSquared();
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            // A fast stroke has hundreds of points, of which only those within the brush's reach matter to a row.
            var near = PointsNearRow(path, y, MathF.Max(radii.X, radii.Y));
            var (left, right) = BoxAround(near, radii + Vector2.One);
            for (var x = (int)MathF.Max(min.X, left.X); x < MathF.Min(max.X, right.X); x++)
            {
                if (IsPaintable(x + y * spriteSize.X) && IsUnderBrush(x, y, near, radii, out var distance))
                    PaintPosition(x, y, (reach - distance) / reach / Thinning);
            }
        }
        OnChangeProgress();
    }

    public void PaintPosition(int x, int y, float alphaFactor)
    {
        var cell = x + y * spriteSize.X;
        if (brush is null || !IsPaintable(cell))
            return;

        React();
        if (!touched[cell])
            progressCells++;
        touched[cell] = true;
        ref var color = ref currentTexture[cell];
        color = Color.Lerp(color, brush.GetColor(x, y), alphaFactor).WithAlpha(color.A);
    }

    /// <summary>The score of the coat from 0 to 1: the share of its cells that have the wanted colour.</summary>
    public float GetStageCoefficient()
    {
        var matching = 0;
        for (var cell = 0; cell < currentTexture.Length; cell++)
        {
            var wanted = requiredBrush!.GetColor(cell % spriteSize.X, cell / spriteSize.X);
            if (IsPaintable(cell) && Utils.Distance(currentTexture[cell], wanted) < MatchDistance)
                matching++;
        }
        return progressCellsMax > 0 ? Maths.Clamp01((float)matching / progressCellsMax * Leniency) : 0;
    }

    /// <summary>Whether a cell lies in the ellipse of any point of the path; also its squared distance to the nearest.</summary>
    private static bool IsUnderBrush(int x, int y, ReadOnlySpan<Vector2Int> path, Vector2 radii, out float distance)
    {
        var isInside = false;
        distance = float.MaxValue;
        foreach (var point in path)
        {
            var offset = new Vector2(x - point.X, y - point.Y);
            isInside = isInside || (offset / radii).LengthSquared() <= 1;
            distance = float.MinNative(distance, offset.LengthSquared());
        }
        return isInside;
    }

    private ReadOnlySpan<Vector2Int> PointsNearRow(ReadOnlySpan<Vector2Int> path, int y, float reach)
    {
        nearRow.Clear();
        foreach (var point in path)
        {
            if (Math.Abs(point.Y - y) <= reach)
                nearRow.Add(point);
        }
        return CollectionsMarshal.AsSpan(nearRow);
    }

    private (Vector2 Min, Vector2 Max) BoxAround(ReadOnlySpan<Vector2Int> path, Vector2 margin)
    {
        var size = new Vector2(spriteSize.X, spriteSize.Y);
        var (min, max) = (size, Vector2.Zero);
        foreach (var (x, y) in path)
        {
            min = Vector2.Min(min, new Vector2(x, y) - margin);
            max = Vector2.Max(max, new Vector2(x, y) + margin);
        }
        return (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, size - Vector2.One));
    }

    private bool IsPaintable(int cell) => nailMask[cell] && stickerMask[cell];

    private void React()
    {
        if (Time.Now <= lastEmotionTime + emotionCooldown)
            return;
        lastEmotionTime = Time.Now;
        onEmotion.Invoke(brush == requiredBrush ? EmotionType.Good : EmotionType.Bad);
    }

    private void RemoveSticker() => mask.OrNull()?.Owner.Destroy();

    private void UpdateProgress()
    {
        touched = new bool[currentTexture.Length];
        progressCells = 0;
        progressCellsMax = Enumerable.Range(0, currentTexture.Length).Count(IsPaintable);
        OnChangeProgress();
    }

    private void OnChangeProgress()
    {
        if (texture is null || progressCellsMax == 0)
            return;
        currentTexture.CopyTo(texture.Pixels);
        texture.Apply();
        onProgressChange.Invoke(texture, (float)progressCells / progressCellsMax);
    }
}
