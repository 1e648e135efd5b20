namespace Glowtown.Desktop;

/// <summary>The OpenGL calls for array textures, which Raylib does not make; they need an open window.</summary>
internal static unsafe class GlTextures
{
    private const uint Array = 0x8C1A;
    private const uint Rgba = 0x1908;
    private const uint Bytes = 0x1401;
    private const uint MagFilter = 0x2800;
    private const uint MinFilter = 0x2801;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;
    private const uint ReadFramebufferBinding = 0x8CAA;
    private const uint FirstColor = 0x8CE0;
    private const uint ImmutableFormat = 0x912F;

    private static readonly delegate* unmanaged<uint, uint, void> BindCall = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindTexture");

    /// <summary>Square layers of RGBA bytes, filtered smoothly, without smaller copies; their pixels are undefined.</summary>
    /// <param name="immutable">
    /// Whether to allocate them as storage of a fixed shape, which needs OpenGL 4.2 or its extension. While a driver
    /// clears the memory for an image of the older, changeable kind, it may hold a lock that the drawing of every
    /// context sharing the texture waits for.
    /// </param>
    public static uint CreateArray(int side, int layers, bool immutable = false)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenTextures"))(1, &id);
        Bind(id);
        if (immutable)
            ((delegate* unmanaged<uint, int, uint, int, int, int, void>)Find("glTexStorage3D"))(
                Array,
                1,
                Gl.Rgba8,
                side,
                side,
                layers
            );
        else
        {
            var allocate = (delegate* unmanaged<uint, int, int, int, int, int, int, uint, uint, void*, void>)Find(
                "glTexImage3D"
            );
            allocate(Array, 0, (int)Gl.Rgba8, side, side, layers, 0, Rgba, Bytes, null);
        }
        var set = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        set(Array, MinFilter, Linear);
        set(Array, MagFilter, Linear);
        set(Array, WrapS, ClampToEdge);
        set(Array, WrapT, ClampToEdge);
        return id;
    }

    /// <summary>Whether an array was allocated as storage of a fixed shape; a driver without it may ignore the call.</summary>
    public static bool IsImmutable(uint id)
    {
        Bind(id);
        var immutable = 0;
        ((delegate* unmanaged<uint, uint, int*, void>)Find("glGetTexParameteriv"))(Array, ImmutableFormat, &immutable);
        return immutable != 0;
    }

    /// <summary>Makes an array the one that array samplers read in the active texture slot.</summary>
    public static void Bind(uint id) => BindCall(Array, id);

    public static void Write(uint id, int layer, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        Bind(id);
        var write = (delegate* unmanaged<uint, int, int, int, int, int, int, int, uint, uint, void*, void>)Find(
            "glTexSubImage3D"
        );
        fixed (uint* first = pixels)
            write(Array, 0, x, y, layer, width, height, 1, Rgba, Bytes, first);
    }

    /// <summary>Copies the first layers of one array into another whose layers are as large.</summary>
    /// <remarks>
    /// Unlike a blit, the copy ignores the scissor box and leaves the framebuffer being drawn into; so does making a
    /// framebuffer here, where Raylib's own way would unbind the one in use.
    /// </remarks>
    public static void CopyLayers(uint from, uint to, int side, int layers)
    {
        int reading;
        ((delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv"))(ReadFramebufferBinding, &reading);
        uint framebuffer;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"))(1, &framebuffer);
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Bind(to);
        var attach = (delegate* unmanaged<uint, uint, uint, int, int, void>)Find("glFramebufferTextureLayer");
        var copy = (delegate* unmanaged<uint, int, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage3D");
        for (var layer = 0; layer < layers; layer++)
        {
            attach(Gl.ReadFramebuffer, FirstColor, from, 0, layer);
            copy(Array, 0, 0, 0, layer, 0, 0, side, side);
        }
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, (uint)reading);
        Gl.DeleteFramebuffer(framebuffer);
    }

    public static void Delete(uint id) => ((delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures"))(1, &id);

    private static nint Find(string name) => Gl.Find(name);
}
