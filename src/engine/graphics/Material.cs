namespace Glowtown.Engine;

/// <summary>How a surface is drawn. It is shared: change a <see cref="Clone"/> to change one object only.</summary>
public sealed class Material : Asset
{
    private Dictionary<string, Vector4> values = [];
    private Dictionary<string, Asset?> pictures = [];

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the surface glows by itself and ignores the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>The name of a special effect that the renderer knows; empty for the ordinary look.</summary>
    public string Shader { get; set; } = "";

    public Material Clone()
    {
        var clone = (Material)MemberwiseClone();
        clone.values = new(values);
        clone.pictures = new(pictures);
        return clone;
    }

    public float GetFloat(string name, float fallback = 0) => values.TryGetValue(name, out var v) ? v.X : fallback;

    public void SetFloat(string name, float value) => values[name] = new Vector4(value);

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    /// <summary>The <see cref="Sprite"/> or <see cref="Texture"/> set under a name.</summary>
    public Asset? GetPicture(string name) => pictures.GetValueOrDefault(name);

    public void SetPicture(string name, Asset? picture) => pictures[name] = picture;
}
