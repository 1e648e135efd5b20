namespace Glowtown.Desktop;

/// <summary>Pixels on the graphics card that a shader samples: one image, or the layers of an array.</summary>
internal interface IGpuTexture
{
    /// <summary>Whether shaders must read it as an array, with the layer beside the place.</summary>
    bool IsLayered { get; }

    /// <summary>Makes it the texture of its kind in the active texture slot.</summary>
    void Bind();
}
