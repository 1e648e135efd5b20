using System.Runtime.InteropServices;

namespace Glowtown.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on; they need an open window.</summary>
internal static unsafe class Gl
{
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;

    public const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Renderbuffer = 0x8D41;
    private const uint ColorBit = 0x4000;
    private const uint DepthBit = 0x0100;
    private const uint Nearest = 0x2600;
    private const uint RendererName = 0x1F01;
    private const uint Texture2D = 0x0DE1;
    private const uint TextureMaxLevel = 0x813D;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint ClearCall = Find("glClear");
    private static readonly nint BlitCall = Find("glBlitFramebuffer");
    private static readonly nint FlushCall = Find("glFlush");

    /// <summary>The name that the driver gives itself.</summary>
    public static string Driver =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName)) ?? "";

    public static void ClearDepth() => ((delegate* unmanaged<uint, void>)ClearCall)(DepthBit);

    /// <summary>Sets what was asked for so far going, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCall)();

    /// <summary>Waits until everything asked for so far is drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Find("glFinish"))();

    /// <summary>The first error that a call made since the last time has met, or 0.</summary>
    public static uint TakeError() => ((delegate* unmanaged<uint>)Find("glGetError"))();

    public static uint CreateRenderbuffer(uint format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    public static void DeleteFramebuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers"))(1, &id);

    /// <summary>Copies the colours of one framebuffer to a place in another.</summary>
    public static void Blit(uint from, uint to, int width, int height, int toX = 0, int toY = 0)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)BlitCall;
        blit(0, 0, width, height, toX, toY, toX + width, toY + height, ColorBit, Nearest);
    }

    /// <summary>Sets the last of a texture's smaller copies that is made and read; the default is all of them.</summary>
    public static void SetLastMipmapLevel(uint texture, int level)
    {
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri"))(Texture2D, TextureMaxLevel, level);
        Rlgl.DisableTexture();
    }

    /// <summary>An OpenGL function's address, from the library or else from the driver's own look-up.</summary>
    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only OpenGL 1.1, and a library need not export extensions; the rest comes from the driver.
        var lookUp = (delegate* unmanaged<byte*, nint>)
            NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
