namespace Glowtown.Content;

/// <summary>The nail game's own flat scene, whose camera takes the salon's place. One unit is 100 logical pixels.</summary>
internal static class NailTable
{
    /// <summary>Logical pixels to one cell of the nail's texture; <c>nails/hand.svg</c> is drawn to match.</summary>
    public const float NailScale = 1.6f;

    public const int NailOrder = 10;
    public const int StickerOrder = 20;
    public const int ToolOrder = 30;

    private const int Layer = 20;

    private static readonly Vector3 NailPosition = new(0, -0.6f, 0);

    public static SceneObject Create(string name)
    {
        var table = new SceneObject(name) { Layer = Layer };
        var eye = table.AddChild("Camera");
        eye.LocalPosition = new Vector3(0, 0, -20);
        eye.Add(
            new Camera
            {
                OrthographicSize = Viewport.Height / 2f / Sprite.PixelsPerUnit,
                LayerMask = 1 << Layer,
                Depth = 10,
                ClearColor = Palette.Blush,
            }
        );
        table.Flat("hand", order: 0);
        table.NailFrame("Gloss").Flat("gloss", NailOrder + 1);
        return table;
    }

    /// <summary>An object on the middle of the nail's picture, in which a cell measures a hundredth of a unit.</summary>
    public static SceneObject NailFrame(this SceneObject table, string name)
    {
        var frame = table.AddChild(name);
        (frame.LocalPosition, frame.LocalScale) = (NailPosition, new Vector3(NailScale));
        return frame;
    }

    /// <summary>An outlined nail, for the rules to give its sprite.</summary>
    public static SpriteView Nail(this SceneObject frame)
    {
        var nail = frame.Flat(null, NailOrder);
        var rim = frame.Flat(null, NailOrder - 1);
        (rim.Color, rim.Owner.LocalScale) = (NailRim.Tint, NailRim.Scale);
        rim.Owner.Add(new NailRim { nail = nail });
        return nail;
    }

    /// <summary>The drawing <c>pictures/nails/NAME.svg</c> at its natural size.</summary>
    public static SpriteView Flat(this SceneObject parent, string? name, int order, float x = 0)
    {
        var holder = parent.AddChild(name ?? "Sprite");
        holder.LocalPosition = new Vector3(x, 0, 0);
        return holder.Add(new SpriteView { Sprite = name is null ? null : NailPictures.Get(name), Order = order });
    }

    /// <summary>A shower of sparkles over the nail, thrown at each play.</summary>
    public static ParticleEmitter Sparkles(this SceneObject table) =>
        table
            .NailFrame("Sparkles")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Pictures.Get("theme/sparkle"),
                    Order = ToolOrder,
                    PlaysOnEnable = false,
                    Burst = 26,
                    Shape = EmitterShape.Sphere(1.7f),
                    Speed = (1, 4),
                    Drag = 2,
                    Life = (0.6f, 1.1f),
                    Size = (0.5f, 1.1f),
                    Spin = (-90, 90),
                    Colors = [Color.White, Palette.Gold],
                    SizeOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
                }
            );
}
