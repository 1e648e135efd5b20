namespace Glowtown.Desktop;

/// <summary>A compiled pair of shaders from the embedded <c>shaders</c> folder.</summary>
/// <remarks>Each of the names defined is defined for both, to choose between versions of one source.</remarks>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Rl.Shader shader;
    private readonly Dictionary<string, Uniform> uniforms = [];

    public ShaderProgram(string vertexFile, string fragmentFile, params ReadOnlySpan<string> defined)
    {
        var definitions = string.Concat(defined.ToArray().Select(name => $"#define {name}\n"));
        shader = Raylib.LoadShaderFromMemory(Source(vertexFile, definitions), Source(fragmentFile, definitions));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver refused the shaders {vertexFile} and {fragmentFile}.");
    }

    public Uniform this[string name] =>
        uniforms.TryGetValue(name, out var known)
            ? known
            : uniforms[name] = new(Raylib.GetShaderLocation(shader, name));

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>The file's text, with the definitions after its first line, where the version must stand.</summary>
    private static string Source(string file, string definitions)
    {
        var text = EmbeddedText.Read($"shaders/{file}");
        return text.Insert(text.IndexOf('\n') + 1, definitions);
    }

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
