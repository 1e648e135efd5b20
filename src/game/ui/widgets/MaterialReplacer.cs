/*
 * Switches the listed materials to a new shader once the settings are filled in and the shader
 * exists, and otherwise only logs.
 */
namespace Game.UI;

/// <summary>Moves materials to another shader, carrying their colours over to its property names.</summary>
public sealed class MaterialReplacer : Component
{
    internal Material[] materials = [];
    internal string newShaderName = "";
    internal string[] oldFields = [];
    internal string[] newFields = [];

    public void Replace()
    {
        if (materials is [] || oldFields is [] || newFields is [] || newShaderName is "")
            Log.Info("MaterialColorReplaces: empty fields");
        else if (!Shaders.Exists(newShaderName))
            Log.Info("MaterialColorReplaces: new shader was not found");
        else
            Array.ForEach(materials, Replace);
    }

    private void Replace(Material material)
    {
        // Read before the switch, because the old property names belong to the old shader.
        var colors = Array.ConvertAll(oldFields, material.GetVector);
        material.Shader = newShaderName;
        // Names pair up by position, and Zip stops at the shorter list: three old and two new
        // fields carry over two values.
        foreach (var (name, color) in newFields.Zip(colors))
            material.SetVector(name, color);
    }
}
