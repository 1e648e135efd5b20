namespace Glowtown.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteView : FlatView
{
    /// <summary>The name of the material's value that, when set, replaces <see cref="Fill"/>.</summary>
    public const string FillValue = "_Frac";

    public Sprite? Sprite { get; set; }

    /// <summary>A size in local units that every sprite is fitted into; with none, a sprite has its natural size.</summary>
    public Vector2? FitInto { get; set; }

    /// <summary>How much of the sprite shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public SpriteFill FillStyle { get; set; }

    /// <summary>The sprite's rectangle in local units; empty without a sprite.</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite is null)
                return default;
            var scale = FitInto is { } room
                ? MathF.Min(room.X / Sprite.Size.X, room.Y / Sprite.Size.Y)
                : 1 / Sprite.PixelsPerUnit;
            return new Rect(-Sprite.Pivot * Sprite.Size * scale, Sprite.Size * scale);
        }
    }

    protected internal override void Draw(WorldDrawList list)
    {
        if (Sprite is null)
            return;
        var (draw, bounds) = (UnitDraw(list), Bounds);
        draw.Origin += draw.Right * bounds.X + draw.Up * bounds.Y;
        draw.Right *= bounds.Width;
        draw.Up *= bounds.Height;
        draw.Picture = Material?.GetPicture(BaseMap) ?? Sprite;
        draw.Fill = Material?.GetFloat(FillValue, Fill) ?? Fill;
        draw.FillStyle = FillStyle;
        list.Add(draw, Owner.Position);
    }
}
