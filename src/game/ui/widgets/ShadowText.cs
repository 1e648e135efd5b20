namespace Game.UI;

/// <summary>Keeps the world texts on and below its object reading the same as another one.</summary>
public sealed class ShadowText : Component
{
    internal WorldText? target;

    private string? text;
    private List<WorldText> textMeshes = [];

    protected override void OnCreate() => textMeshes = GetAllInChildren<WorldText>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (!target.IsAlive() || target.Text == text)
            return;
        text = target.Text;
        foreach (var copy in textMeshes)
            copy.Text = text;
    }
}
