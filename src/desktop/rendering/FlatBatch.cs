namespace Glowtown.Desktop;

/// <param name="Uv">The place in the texture, and as depth the layer, for the atlas.</param>
/// <param name="Edge">For a glyph: screen pixels per unit of its distance field, and the field's value at the edge.</param>
internal readonly record struct FlatVertex(Vector3 Position, Vector3 Uv, Vector2 Edge, uint Color) : IVertex
{
    public static VertexField[] Fields => [new(3), new(3), new(2), VertexField.Color];
}

/// <summary>
/// Gathers unlit triangles and draws them together for as long as they share a texture. All that is on the atlas
/// shares one, whatever its page.
/// </summary>
internal sealed class FlatBatch(FrameCost cost) : IDisposable
{
    private const int MaxVertices = 16384;
    private const int MaxIndices = MaxVertices * 3;

    /// <summary>
    /// Draws that each get a buffer of their own before one is filled again: refilling a buffer that the card has
    /// not drawn from yet makes it finish all that came before, while the processor waits.
    /// </summary>
    private const int BuffersInTurn = 16;

    private readonly FlatShader standard = new("flat.frag");
    private readonly List<GeometryBuffer<FlatVertex>> buffers = [];
    private readonly FlatVertex[] vertices = new FlatVertex[MaxVertices];
    private readonly ushort[] indices = new ushort[MaxIndices];
    private int nextBuffer;
    private IGpuTexture? texture;
    private int vertexCount;
    private int indexCount;
    private Matrix4x4 toClip;
    private ShaderProgram? special;
    private ShaderProgram? inUse;

    /// <summary>
    /// Draws what follows with the given projection, through a special shader, which must suit the kind of the
    /// textures that follow, or else the standard one for each kind.
    /// </summary>
    public void Use(in Matrix4x4 toClip, ShaderProgram? special = null)
    {
        Flush();
        (this.toClip, this.special, inUse) = (toClip, special, null);
        // At once, for the caller to set its other inputs.
        if (special is not null)
            Switch(special);
    }

    /// <summary>Adds triangles and gives the room for their vertices, which the caller fills at once.</summary>
    public Span<FlatVertex> Add(IGpuTexture picture, int corners, ReadOnlySpan<int> triangles)
    {
        if (picture != texture || vertexCount + corners > MaxVertices || indexCount + triangles.Length > MaxIndices)
            Flush();
        texture = picture;
        foreach (var index in triangles)
            indices[indexCount++] = (ushort)(vertexCount + index);
        vertexCount += corners;
        return vertices.AsSpan(vertexCount - corners, corners);
    }

    public void AddQuad(in TextureRegion picture, in Plane2D place, uint color, Vector2 edge = default)
    {
        var quad = Add(picture.Texture, 4, [0, 1, 2, 0, 2, 3]);
        quad[0] = new(place.Origin, picture.Map(Vector2.Zero), edge, color);
        quad[1] = new(place.Origin + place.Right, picture.Map(Vector2.UnitX), edge, color);
        quad[2] = new(place.At(Vector2.One), picture.Map(Vector2.One), edge, color);
        quad[3] = new(place.Origin + place.Up, picture.Map(Vector2.UnitY), edge, color);
    }

    public void Flush()
    {
        if (indexCount > 0)
        {
            Switch(special ?? standard.For(texture!));
            texture!.Bind();
            if (buffers.Count < BuffersInTurn)
                buffers.Add(new GeometryBuffer<FlatVertex>(MaxVertices, MaxIndices, changesOften: true));
            var buffer = buffers[nextBuffer++ % buffers.Count];
            buffer.Write(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
            buffer.Draw(indexCount);
            cost.Count(indexCount);
        }
        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose()
    {
        buffers.ForEach(buffer => buffer.Dispose());
        standard.Dispose();
    }

    private void Switch(ShaderProgram program)
    {
        if (program == inUse)
            return;
        program.Use();
        program["toClip"].Set(toClip);
        inUse = program;
    }
}
