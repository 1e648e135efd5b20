namespace Glowtown.Engine;

/// <summary>The part of space that a camera can see.</summary>
public readonly struct Frustum
{
    // The rows that give a point's clip coordinates; it is in view while x, y and z lie between -w and w.
    private readonly Matrix4x4 rows;

    public Frustum(in Matrix4x4 worldToClip) => rows = Matrix4x4.Transpose(worldToClip);

    /// <summary>Whether any of a box, given in the coordinates of a placed object, may be in view.</summary>
    public bool Touches(Vector3 min, Vector3 max, in Matrix4x4 placement)
    {
        var half = (max - min) / 2;
        var extent =
            Vector4.Abs(placement.X) * half.X + Vector4.Abs(placement.Y) * half.Y + Vector4.Abs(placement.Z) * half.Z;
        return Touches(Vector3.Transform(min + half, placement), extent.AsVector3());
    }

    /// <summary>Whether all of a box, given in the coordinates of a placed object, lies inside a part of the picture.</summary>
    /// <param name="part">From (-1, -1) at the bottom left of the picture to (1, 1) at its top right.</param>
    public bool Inside(Vector3 min, Vector3 max, in Matrix4x4 placement, Rect part)
    {
        var half = (max - min) / 2;
        var extent =
            Vector4.Abs(placement.X) * half.X + Vector4.Abs(placement.Y) * half.Y + Vector4.Abs(placement.Z) * half.Z;
        return Inside(Vector3.Transform(min + half, placement), extent.AsVector3(), part);
    }

    /// <summary>Whether all of an upright box in the world lies inside a part of the picture.</summary>
    public bool Inside(Vector3 center, Vector3 extent, Rect part)
    {
        var (point, reach) = (new Vector4(center, 1), new Vector4(extent, 0));
        return Within(rows.X - rows.W * part.X)
            && Within(rows.W * part.Max.X - rows.X)
            && Within(rows.Y - rows.W * part.Y)
            && Within(rows.W * part.Max.Y - rows.Y);

        bool Within(Vector4 plane) => Vector4.Dot(plane, point) - Vector4.Dot(Vector4.Abs(plane), reach) > 0;
    }

    /// <summary>Whether any of an upright box in the world may be in view.</summary>
    public bool Touches(Vector3 center, Vector3 extent)
    {
        var (point, reach) = (new Vector4(center, 1), new Vector4(extent, 0));
        return Reaches(rows.W + rows.X)
            && Reaches(rows.W - rows.X)
            && Reaches(rows.W + rows.Y)
            && Reaches(rows.W - rows.Y)
            && Reaches(rows.W + rows.Z)
            && Reaches(rows.W - rows.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, point) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
