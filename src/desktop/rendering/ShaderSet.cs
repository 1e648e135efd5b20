namespace Glowtown.Desktop;

/// <summary>The programs that play draws with beside a batch's standard one, each in all its versions.</summary>
/// <remarks>Meshes with a picture are left out: no content gives a mesh one.</remarks>
internal sealed record ShaderSet(FlatShader Rounded, FlatShader CutOut, ShaderProgram Blur, MeshShader Plain);
