namespace Glowtown.Desktop;

/// <summary>A compiled pair of shaders from the embedded <c>shaders</c> folder.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Rl.Shader shader;
    private readonly Dictionary<string, Uniform> uniforms = [];

    public ShaderProgram(string vertexFile, string fragmentFile)
    {
        shader = Raylib.LoadShaderFromMemory(Source(vertexFile), Source(fragmentFile));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver refused the shaders {vertexFile} and {fragmentFile}.");
    }

    public Uniform this[string name] =>
        uniforms.TryGetValue(name, out var known)
            ? known
            : uniforms[name] = new(Raylib.GetShaderLocation(shader, name));

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file) => EmbeddedText.Read($"shaders/{file}");

    /// <summary>One input of the program in use.</summary>
    public readonly struct Uniform(int location)
    {
        public void Set(int value) => Rlgl.SetUniform(location, &value, (int)Rl.ShaderUniformDataType.Int, 1);

        public void Set(Vector4 value) => Rlgl.SetUniform(location, &value, (int)Rl.ShaderUniformDataType.Vec4, 1);

        public void Set(ReadOnlySpan<Vector4> values)
        {
            fixed (Vector4* first = values)
                Rlgl.SetUniform(location, first, (int)Rl.ShaderUniformDataType.Vec4, values.Length);
        }

        public void Set(in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }
}
