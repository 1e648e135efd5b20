namespace Glowtown.Desktop;

/// <summary>
/// A fragment shader for flat triangles, compiled once for each kind of texture that it may be given: the atlas,
/// read as an array, or a texture of its own.
/// </summary>
/// <param name="masked">Whether it also takes the picture "mask", which may be of either kind too.</param>
internal sealed class FlatShader(string fragmentFile, bool masked = false) : IDisposable
{
    private readonly ShaderProgram[] versions =
    [
        .. Enumerable
            .Range(0, masked ? 4 : 2)
            .Select(kinds => new ShaderProgram("flat.vert", fragmentFile, [.. Definitions(kinds)])),
    ];

    public ShaderProgram For(IGpuTexture picture, IGpuTexture? mask = null) =>
        versions[(picture.IsLayered ? 1 : 0) + (mask is { IsLayered: true } ? 2 : 0)];

    public void Dispose()
    {
        foreach (var version in versions)
            version.Dispose();
    }

    private static IEnumerable<string> Definitions(int kinds)
    {
        if ((kinds & 1) != 0)
            yield return "LAYERED";
        if ((kinds & 2) != 0)
            yield return "LAYERED_MASK";
    }
}
