namespace Glowtown.Desktop;

/// <summary>Feeds a camera, a light and one mesh's placement to the lit-mesh shaders.</summary>
internal sealed class MeshShader : IDisposable
{
    private readonly ShaderProgram program;
    private readonly ShaderProgram.Uniform item;

    public MeshShader(string fragmentFile, params ReadOnlySpan<string> defined)
    {
        program = new ShaderProgram("mesh.vert", fragmentFile, defined);
        item = program["item"];
    }

    public void Use(WorldDrawList world)
    {
        var light = world.Light;
        var toSun = new Vector4(light.ToSun.Normalized(), light.FloorShade);
        var glint = (light.ToSun.Normalized() - world.Forward).Normalized().AsVector4();
        program.Use();
        program["worldToClip"].Set(world.WorldToClip);
        program["light"].Set([toSun, light.Sun.ToVector(), light.Shade.ToVector(), light.Ambient.ToVector(), glint]);
    }

    /// <summary>With a projection alone, and no light.</summary>
    public void Use(in Matrix4x4 worldToClip)
    {
        program.Use();
        program["worldToClip"].Set(worldToClip);
    }

    /// <summary>What a placement's normals are scaled by first, so that a stretched shape keeps its shading.</summary>
    public static Vector3 NormalScale(in Matrix4x4 placement)
    {
        var squaredScale = new Vector3(
            placement.X.LengthSquared(),
            placement.Y.LengthSquared(),
            placement.Z.LengthSquared()
        );
        return Vector3.One / Vector3.Max(squaredScale, new Vector3(1e-8f));
    }

    public void Place(in MeshDraw draw)
    {
        var rows = Matrix4x4.Transpose(draw.Placement);
        var normalScale = NormalScale(draw.Placement);
        item.Set([rows.X, rows.Y, rows.Z, draw.Tint.ToVector(), new Vector4(normalScale, draw.Unlit ? 0 : 1)]);
    }

    /// <summary>For vertices that are already placed and tinted.</summary>
    public void PlaceInWorld(bool unlit)
    {
        var rows = Matrix4x4.Transpose(Matrix4x4.Identity);
        item.Set([rows.X, rows.Y, rows.Z, Vector4.One, new Vector4(Vector3.One, unlit ? 0 : 1)]);
    }

    public void Show(TextureRegion picture)
    {
        picture.Texture.Bind();
        program["region"].Set(picture.Bounds);
        if (picture.Texture.IsLayered)
            program["layer"].Set(picture.Layer);
    }

    public void Dispose() => program.Dispose();
}
