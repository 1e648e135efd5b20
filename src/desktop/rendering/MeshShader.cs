namespace Glowtown.Desktop;

/// <summary>Feeds a camera, a light and one mesh's placement to the lit-mesh shaders.</summary>
internal sealed class MeshShader : IDisposable
{
    private readonly ShaderProgram program;
    private readonly ShaderProgram.Uniform item;

    public MeshShader(string fragmentFile)
    {
        program = new ShaderProgram("mesh.vert", fragmentFile);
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

    public void Place(in MeshDraw draw)
    {
        var placement = draw.Placement;
        var rows = Matrix4x4.Transpose(placement);
        var squaredScale = new Vector3(
            placement.X.LengthSquared(),
            placement.Y.LengthSquared(),
            placement.Z.LengthSquared()
        );
        var normalScale = Vector3.One / Vector3.Max(squaredScale, new Vector3(1e-8f));
        item.Set([rows.X, rows.Y, rows.Z, draw.Tint.ToVector(), new Vector4(normalScale, draw.Unlit ? 0 : 1)]);
    }

    public void Show(TextureRegion picture)
    {
        picture.Texture.Bind();
        program["region"].Set(picture.Bounds);
    }

    public void Dispose() => program.Dispose();
}
