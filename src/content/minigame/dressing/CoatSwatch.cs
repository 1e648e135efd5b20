using NailMiniGame;

namespace Glowtown.Content;

/// <summary>Fills a step indicator's bottle with the polish of that step, so that the order of the coats is plain.</summary>
internal sealed class CoatSwatch : Component
{
    internal int step;

    protected override void OnStart()
    {
        if (StageController.Instance.Configs[step] is PaintConfig coat)
            Require<Image>().Sprite = coat.Brush.GetIcon();
    }
}
