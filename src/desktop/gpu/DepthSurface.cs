/*
 * Draws into multisampled colour and depth renderbuffers joined under one framebuffer. Bind comes
 * before drawing, and ResolveTo after it. Resolving copies colour only and leaves the target bound
 * for drawing.
 */
namespace Glowtown.Desktop;

/// <summary>Where cameras draw: colour and depth with several samples a pixel, for smooth edges.</summary>
internal sealed class DepthSurface : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly uint colors;
    private readonly uint depths;

    public DepthSurface(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        // Attach reads Width and Height, so the size must be set before this; otherwise both
        // buffers would be allocated at zero by zero.
        colors = Attach(Gl.Rgba8, Rl.FramebufferAttachType.ColorChannel0, samples);
        depths = Attach(Gl.Depth24, Rl.FramebufferAttachType.Depth, samples);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        // The viewport keeps this size afterwards, so drawing to a target of another size needs
        // its own viewport.
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Averages the samples into a surface of the same size.</summary>
    public void ResolveTo(Surface target) => Gl.Blit(id, target.Framebuffer, Width, Height);

    public void Dispose()
    {
        Gl.DeleteFramebuffer(id);
        Gl.DeleteRenderbuffer(depths);
        Gl.DeleteRenderbuffer(colors);
    }

    private uint Attach(uint format, Rl.FramebufferAttachType place, int samples)
    {
        var buffer = Gl.CreateRenderbuffer(format, Width, Height, samples);
        Rlgl.FramebufferAttach(id, buffer, place, Rl.FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
