/*
 * Passes a filing job to the cutter along with the stage's callbacks, and on completion takes a
 * copy of the nail's picture and a score factor as the result.
 */
using SandBox;
using Velmora.Helpers.Extensions;

namespace NailMiniGame;

/// <summary>The stage on which the nail is filed into shape; filing on past a step's end costs score.</summary>
public sealed class CutStage : Stage<CutConfig>
{
    private const float PenaltyPerSecond = 0.5f;

    internal List<CutConfig> configs = [];
    internal NailCutter cutter = null!;

    public Texture NailTexture => cutter.NailTexture;

    public IStageConfig? GetRandomStageConfig(Stage stage)
    {
        // CutConfig.Show dereferences its stage, so it is set before a job is handed out.
        configs.ForEach(config => config.stage = stage);
        return configs.GetRandom();
    }

    protected override void OnShow(CutConfig config, Texture? texture, bool isLastStage)
    {
        cutter.Init(config, OnProgressChanged, OnComplete, OnEmotion);
        OnComplete.AddListener(TakeResult);
        stageCoefficient = 1;
    }

    private void TakeResult()
    {
        stageTexture = NailTexture.Copy();
        // Half a second of error gives 0.75; from two seconds on the factor stays at 0.
        stageCoefficient = MathF.Max(0, 1 - PenaltyPerSecond * cutter.errorTotalTime);
    }
}
