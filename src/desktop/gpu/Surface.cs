namespace Glowtown.Desktop;

/// <summary>A texture that can also be drawn into.</summary>
internal sealed class Surface(int width, int height) : IDisposable
{
    private uint framebuffer;

    public GpuTexture Texture { get; } = new(width, height);
    public int Width => width;
    public int Height => height;

    // Made on first use: making one changes what is being drawn into, and most textures never need it.
    public uint Framebuffer => framebuffer != 0 ? framebuffer : framebuffer = CreateFramebuffer();

    /// <summary>Fills whatever is being drawn into with a colour, and forgets its depths.</summary>
    public static void Clear(Color color)
    {
        var packed = Pixel.Premultiplied(color);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the picture to the window, with its bottom left corner at the given pixel.</summary>
    public void CopyToWindow(int x, int y) => Gl.Blit(Framebuffer, 0, Width, Height, x, y);

    public void Dispose()
    {
        if (framebuffer != 0)
            Gl.DeleteFramebuffer(framebuffer);
        Texture.Dispose();
    }

    private uint CreateFramebuffer()
    {
        var id = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            id,
            Texture.Id,
            Rl.FramebufferAttachType.ColorChannel0,
            Rl.FramebufferAttachTextureType.Texture2D,
            0
        );
        return id;
    }
}
