namespace Glowtown.Desktop;

/// <summary>
/// Square images of one size on the graphics card, as the layers of one texture, so that one draw reaches all of
/// them. Like <see cref="GpuTexture"/>: RGBA bytes with premultiplied alpha, row 0 at the bottom.
/// </summary>
/// <remarks>
/// A texture's size is fixed, so a new layer means moving the others to a larger texture. Allocating for every layer
/// that may ever be needed would spare that, but it would hold the memory from the start.
/// </remarks>
internal sealed class GpuTextureArray(int side) : IGpuTexture, IDisposable
{
    private uint id;
    private SharedContext? helper;
    private bool helperTried;
    private Task<uint>? growing;

    public int Layers { get; private set; }

    /// <summary>Whether a larger texture is being made for the next layer, or waits to be switched to.</summary>
    public bool IsGrowing => growing is not null;

    public bool IsLayered => true;

    /// <summary>Adds a layer whose pixels are undefined, waiting for the one being made ahead if there is one.</summary>
    public void AddLayer()
    {
        if (growing is not null)
            SwitchToGrown();
        else
            SwitchTo(GlTextures.CreateArray(side, Layers + 1));
    }

    /// <summary>
    /// Starts making the larger texture for the next layer on another context, where the driver's clearing of it holds
    /// up no frame; <see cref="EndFrame"/> or <see cref="AddLayer"/> moves to it. Without another context, the layer is
    /// added now.
    /// </summary>
    public void AddLayerAhead()
    {
        if (growing is not null)
            return;
        if (!helperTried)
            (helper, helperTried) = (SharedContext.TryOpen(), true);
        if (helper is null)
        {
            AddLayer();
            return;
        }
        var layers = Layers + 1;
        growing = helper.Run(() => MakeArray(side, layers));
    }

    /// <summary>Moves to the larger texture once it is made.</summary>
    public void EndFrame()
    {
        if (growing is { IsCompleted: true })
            SwitchToGrown();
    }

    public void Write(int layer, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Layers);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, width * height);
        GlTextures.Write(id, layer, x, y, width, height, pixels);
    }

    public void Bind() => GlTextures.Bind(id);

    public void Dispose()
    {
        if (growing is not null && TakeGrown() is { } grown)
            GlTextures.Delete(grown);
        helper?.Dispose();
        helper = null;
        if (id != 0)
            GlTextures.Delete(id);
        id = 0;
    }

    /// <summary>On the other context: a larger texture, finished.</summary>
    private static uint MakeArray(int side, int layers)
    {
        // A changeable image would keep the frame's drawing waiting while the driver clears it.
        var made = GlTextures.CreateArray(side, layers, immutable: true);
        var error = Gl.TakeError();
        if (error != 0 || !GlTextures.IsImmutable(made))
        {
            GlTextures.Delete(made);
            throw new InvalidOperationException($"The driver did not make the texture (error 0x{error:X}).");
        }
        // Until all of it is done, the other context would see only part of it, or nothing.
        Gl.Finish();
        return made;
    }

    /// <summary>The texture made on the other context, once it is; none if that failed, which ends its use.</summary>
    private uint? TakeGrown()
    {
        try
        {
            return growing!.Result;
        }
        catch (AggregateException error)
        {
            SharedContext.GiveUp(error.InnerException?.Message);
            helper?.Dispose();
            helper = null;
            return null;
        }
        finally
        {
            growing = null;
        }
    }

    private void SwitchToGrown() => SwitchTo(TakeGrown() ?? GlTextures.CreateArray(side, Layers + 1));

    private void SwitchTo(uint grown)
    {
        // A texture finished on the other context is seen whole here only once it is bound here, as the copy does.
        if (id != 0)
        {
            GlTextures.CopyLayers(id, grown, side, Layers);
            GlTextures.Delete(id);
        }
        else
            GlTextures.Bind(grown);
        (id, Layers) = (grown, Layers + 1);
    }
}
