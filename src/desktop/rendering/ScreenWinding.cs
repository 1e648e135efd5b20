namespace Glowtown.Desktop;

/// <summary>
/// Tells which triangles a view without perspective shows from behind. The card would cull them after shading
/// their corners; leaving them out of the draw spares that work and changes no pixel.
/// </summary>
internal readonly struct ScreenWinding
{
    /// <summary>How far from edge-on, as the sine of the angle, a triangle must be to be left out.</summary>
    private const float EdgeOn = 1e-3f;

    private readonly Matrix4x4 toClip;

    public ScreenWinding(in Matrix4x4 worldToClip)
    {
        toClip = worldToClip;
        IsFlat = worldToClip.M14 == 0 && worldToClip.M24 == 0 && worldToClip.M34 == 0;
    }

    /// <summary>Whether the view has no perspective, so that facing depends on direction alone.</summary>
    public bool IsFlat { get; }

    /// <summary>
    /// The direction that a triangle's cross product, in the coordinates of a placed object, points along when the
    /// triangle winds counter-clockwise on screen; zero in perspective, where that depends on the triangle's place.
    /// </summary>
    public Vector3 FrontAxis(in Matrix4x4 placement)
    {
        if (!IsFlat)
            return Vector3.Zero;
        var toScreen = placement * toClip;
        var across = new Vector3(toScreen.M11, toScreen.M21, toScreen.M31);
        var upwards = new Vector3(toScreen.M12, toScreen.M22, toScreen.M32);
        var axis = Vector3.Cross(across, upwards);

        // An object shrunk to nothing shows no triangle at all, and this keeps them all rather than divide by zero.
        return axis.LengthSquared() > 0 ? Vector3.Normalize(axis) : Vector3.Zero;
    }

    /// <summary>Whether a triangle winds clockwise on screen, clearly and not by a rounding error.</summary>
    /// <param name="cross">The cross product of the triangle's first two edges, in its winding on the card.</param>
    /// <param name="frontAxis">A unit <see cref="FrontAxis"/>; zero leaves every triangle in.</param>
    public static bool FacesAway(Vector3 cross, Vector3 frontAxis)
    {
        var along = Vector3.Dot(cross, frontAxis);
        return along < 0 && along * along > EdgeOn * EdgeOn * cross.LengthSquared();
    }
}
