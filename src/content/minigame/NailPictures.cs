namespace Glowtown.Content;

/// <summary>The interface pictures that the nail game's screen and windows share.</summary>
internal static class NailPictures
{
    public static readonly Vector2 BottleSize = new(116, 150);

    public static Sprite Get(string name) => Pictures.Get($"nails/{name}");

    /// <summary>A fingertip that rises from its parent's bottom edge; gives the image for its nail.</summary>
    public static Image Fingertip(this SceneObject parent, float height, float x = 0)
    {
        var drawing = Get("finger");
        var scale = height / drawing.Size.Y;
        var finger = parent.Picture(drawing, At.Bottom(drawing.Size.X * scale, height, x: x)).Owner;
        var spot = At.TopBand(NailSheet.Height * scale);
        var rim = finger.Picture(null, spot).Colored(NailRim.Tint).Owner;
        var nail = finger.Picture(null, spot);
        finger.Picture(Get("gloss"), spot);
        rim.LocalScale = NailRim.Scale;
        rim.Add(new NailRim { nail = nail });
        return nail;
    }

    /// <summary>Draws a bottle over a parent of <see cref="BottleSize"/>.</summary>
    public static (Image Polish, SceneObject Cap) Bottle(this SceneObject parent)
    {
        var polish = parent.Box("Polish", At.Bottom(86, 74, bottom: 14)).Add(new Image { BlocksPointer = false });
        parent.Picture(Get("bottle"), At.Fill());
        return (polish, parent.Picture(Get("cap"), At.Fill()).Owner);
    }
}
