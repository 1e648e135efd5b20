namespace Game.UI;

/// <summary>A picture whose corners a shader rounds.</summary>
public sealed class RoundedImage : Image
{
    /// <summary>The corners' radius as a share of the height.</summary>
    internal float offset = 0.1f;

    public static Material DefaultMaterial => new() { Shader = Shaders.RoundedRect };

    public override Material? Material
    {
        get => base.Material ??= DefaultMaterial;
        set => base.Material = value;
    }

    public void RefreshRound()
    {
        Material!.SetFloat("_Ratio", Rect.Width / Rect.Height);
        Material.SetFloat("_Offset", offset);
    }

    // The material holds this image's proportions, so a copy cannot share its source's.
    protected override void OnCreate() => base.Material = base.Material?.Clone();

    protected override void OnUpdate() => RefreshRound();

    protected override void FillMesh(UiMesh target)
    {
        base.FillMesh(target);
        RefreshRound();
    }
}
