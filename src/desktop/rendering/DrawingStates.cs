using System.Diagnostics;

namespace Glowtown.Desktop;

/// <summary>
/// Draws a speck in the states that play draws in, into small targets of its own, a few states a frame. A software
/// driver compiles a program again for each state that it meets, and only at the first draw in it: the frame that
/// first showed a picture of a new kind would wait a tenth of a second for that.
/// </summary>
/// <remarks>
/// The states: each program of a <see cref="ShaderSet"/> and the standard one, in each version; the plain picture and
/// the multisampled stage, with its depth test on and off and its depth written or not; blending on and off; the atlas
/// and textures of their own, with sides that are powers of two and sides that are not, with smaller copies and
/// without, since the driver reads each in another way; and the smaller copies of an icon drawn by a camera. Not
/// among them: meshes with a picture, which no content has, and textures with one side a power of two and the other
/// not. Each step leaves the drawing state as a frame finds it, and those that play meets soonest come first.
/// </remarks>
internal sealed unsafe class DrawingStates : IDisposable
{
    /// <summary>Odd sides, as most of the game's own pictures have.</summary>
    private const int OddSide = 3;
    private const int EvenSide = 4;
    private const int Samples = 4;

    /// <summary>The side of an icon that a camera draws, on a window of the usual size, and its smaller copies then.</summary>
    private const int IconSide = 192;
    private const int IconMipmaps = 4;
    private const uint ViewportBox = 0x0BA2;

    private static readonly Plane2D WholeTarget = new(new(-1, -1, 0), new(2, 0, 0), new(0, 2, 0));

    private readonly ShaderSet shaders;
    private readonly FlatBatch batch;
    private readonly GpuTexture odd = new(OddSide, OddSide);
    private readonly GpuTexture even = new(EvenSide, EvenSide);
    private readonly GpuTexture oddShrunk = new(OddSide, OddSide);
    private readonly GpuTexture evenShrunk = new(EvenSide, EvenSide);
    private readonly Surface picture = new(OddSide, OddSide);
    private readonly DepthSurface stage = new(OddSide, OddSide, Samples);
    private readonly GeometryBuffer<MeshVertex> mesh = new(4, 6, changesOften: false);
    private readonly Queue<Action> steps = [];

    /// <param name="atlas">A picture on the atlas, or on another texture with layers, as it is at each step.</param>
    public DrawingStates(ShaderSet shaders, FlatBatch batch, Func<TextureRegion> atlas)
    {
        (this.shaders, this.batch) = (shaders, batch);
        mesh.Write(
            [
                new(new(-1, -1, 0), Vector3.UnitZ, Vector2.Zero, uint.MaxValue),
                new(new(1, -1, 0), Vector3.UnitZ, Vector2.UnitX, uint.MaxValue),
                new(new(1, 1, 0), Vector3.UnitZ, Vector2.One, uint.MaxValue),
                new(new(-1, 1, 0), Vector3.UnitZ, Vector2.UnitY, uint.MaxValue),
            ],
            [0, 1, 2, 0, 2, 3]
        );
        Plan(atlas);
    }

    public bool IsDone => steps.Count == 0;

    /// <summary>Draws the next states, for a share of a frame's time, or one at least.</summary>
    public void DrawSome(TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            steps.Dequeue()();
        } while (steps.Count > 0 && Stopwatch.GetElapsedTime(start) < time);
    }

    public void Dispose()
    {
        mesh.Dispose();
        stage.Dispose();
        picture.Dispose();
        evenShrunk.Dispose();
        oddShrunk.Dispose();
        even.Dispose();
        odd.Dispose();
    }

    private void Plan(Func<TextureRegion> atlas)
    {
        TextureRegion[] plain = [new(odd), new(even)];
        TextureRegion[] shrunk = [new(oddShrunk), new(evenShrunk)];

        // What the first picture of a city needs.
        steps.Enqueue(() => OnStage(DrawPlainMeshes));
        foreach (var onTop in (ReadOnlySpan<bool>)[false, true])
            steps.Enqueue(() => OnStage(() => DrawFlat(atlas(), onTop)));
        steps.Enqueue(() => InPlaceOfWindow(() => stage.ResolveTo(picture)));
        steps.Enqueue(ShrinkCamerasPicture);

        // The interface, and pictures on textures of their own, as camera pictures and large drawings are.
        steps.Enqueue(() => InPicture(() => batch.AddQuad(atlas(), WholeTarget, uint.MaxValue)));
        foreach (var shown in plain)
            steps.Enqueue(() => InPicture(() => batch.AddQuad(shown, WholeTarget, uint.MaxValue)));
        foreach (var shown in shrunk)
        {
            steps.Enqueue(() => ((GpuTexture)shown.Texture).BuildMipmaps());
            steps.Enqueue(() => InPicture(() => batch.AddQuad(shown, WholeTarget, uint.MaxValue)));
        }
        foreach (var source in plain)
            steps.Enqueue(() => InPicture(() => DrawBlurred(source)));
        foreach (var shown in (TextureRegion[])[.. plain, .. shrunk])
        {
            steps.Enqueue(() => OnStage(() => DrawFlat(shown, onTop: false)));
            steps.Enqueue(() => OnStage(() => DrawFlat(shown, onTop: true)));
        }

        // Windows' effects: rounded corners, and a hole of a mask's shape.
        foreach (var shown in (Func<TextureRegion>[])[atlas, () => plain[0], () => plain[1]])
        {
            steps.Enqueue(() => InPicture(() => DrawRounded(shown())));
            foreach (var mask in (Func<TextureRegion>[])[atlas, () => plain[0]])
                steps.Enqueue(() => InPicture(() => DrawCutOut(shown(), mask())));
        }
    }

    /// <summary>
    /// Makes the smaller copies of a picture that a camera has drawn, as an icon's first showing at a small size does.
    /// The driver readies this once, at a cost of tens of milliseconds, and smaller copies of the three-pixel target
    /// of the other steps do not ready it.
    /// </summary>
    private static void ShrinkCamerasPicture()
    {
        using var drawn = new Surface(IconSide, IconSide);
        InPlaceOfWindow(() =>
        {
            drawn.Bind();
            Surface.Clear(Color.White);
        });
        drawn.Texture.BuildMipmaps(IconMipmaps);
    }

    /// <summary>Runs draws into targets of its own, and leaves the window's framebuffer bound and the viewport as it was.</summary>
    private static void InPlaceOfWindow(Action draw)
    {
        var box = stackalloc int[4];
        ((delegate* unmanaged<uint, int*, void>)Gl.Find("glGetIntegerv"))(ViewportBox, box);
        draw();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(box[0], box[1], box[2], box[3]);
    }

    /// <summary>As the interface and the filters draw.</summary>
    private void InPicture(Action draw) =>
        InPlaceOfWindow(() =>
        {
            picture.Bind();
            batch.Use(Matrix4x4.Identity);
            draw();
            batch.Flush();
            batch.Use(Matrix4x4.Identity);
        });

    /// <summary>As cameras draw, with the depth test on.</summary>
    private void OnStage(Action draw) =>
        InPlaceOfWindow(() =>
        {
            stage.Bind();
            Rlgl.EnableDepthTest();
            batch.Use(Matrix4x4.Identity);
            draw();
            batch.Flush();
            batch.Use(Matrix4x4.Identity);
            Rlgl.DisableDepthTest();
        });

    /// <summary>As <see cref="WorldFlatRenderer"/> draws: behind what stands in front, or on top of everything.</summary>
    private void DrawFlat(in TextureRegion shown, bool onTop)
    {
        Rlgl.DisableDepthMask();
        if (onTop)
            Rlgl.DisableDepthTest();
        batch.AddQuad(shown, WholeTarget, uint.MaxValue);
        batch.Flush();
        Rlgl.EnableDepthMask();
    }

    /// <summary>A filter reads a picture that a camera or another filter has just drawn, which has no smaller copies.</summary>
    private void DrawBlurred(in TextureRegion source)
    {
        batch.Use(Matrix4x4.Identity, shaders.Blur);
        shaders.Blur["parameters"].Set(new Vector4(1f / OddSide, 0, 0, 0));
        batch.AddQuad(source, WholeTarget, uint.MaxValue);
    }

    private void DrawRounded(in TextureRegion shown)
    {
        Use(shaders.Rounded.For(shown.Texture), shown);
        batch.AddQuad(shown, WholeTarget, uint.MaxValue);
    }

    private void DrawCutOut(in TextureRegion shown, in TextureRegion mask)
    {
        var effect = shaders.CutOut.For(shown.Texture, mask.Texture);
        Use(effect, shown);
        InterfaceRenderer.UseMask(effect, mask);
        batch.AddQuad(shown, WholeTarget, uint.MaxValue);
    }

    /// <summary>As <see cref="MeshRenderer"/> draws: the depth alone, the solid pieces, then the see-through ones.</summary>
    private void DrawPlainMeshes()
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Use(shaders.Plain);
        Rlgl.ColorMask(false, false, false, false);
        mesh.Draw(6);
        Rlgl.ColorMask(true, true, true, true);
        mesh.Draw(6);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        mesh.Draw(6);
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    private void Use(ShaderProgram effect, in TextureRegion shown)
    {
        batch.Use(Matrix4x4.Identity, effect);
        effect["region"].Set(shown.Bounds);
        effect["parameters"].Set(Vector4.One);
    }

    private static void Use(MeshShader shader)
    {
        shader.Use(Matrix4x4.Identity);
        shader.PlaceInWorld(unlit: false);
    }
}
