using Velmora.Helpers.Events;
using Velmora.Helpers.Singletons;

namespace NailMiniGame;

/// <summary>One round of the nail game: makes up the client's wish, runs its steps and averages their scores.</summary>
/// <remarks>The template is inactive, so a wish can be drawn without playing. Activating it starts the round.</remarks>
public sealed class StageController : SingletonBehaviour<StageController>
{
    private const int StageWeight = 2;
    private const float SingleCoatChance = 0.3f;

    internal PaintStage paintStage = null!;
    internal CutStage cutStage = null!;

    /// <summary>Shows the client's wish.</summary>
    internal Image bubble = null!;

    /// <summary>At least three, inactive.</summary>
    internal List<StageView> stageViews = [];

    private readonly List<IStageConfig> configs = [];
    private readonly List<(float Coefficient, int Weight)> rewardCoefficients = [];
    private int currentStage;
    private Texture? referenceTexture;
    private Sprite? referenceSprite;
    private Texture? currentTexture;
    private EmotionType lastEmotionType;
    private int lastEmotionStreak;

    /// <summary>Gives the round's score from 0 to 1.</summary>
    public EventConcrete<float> OnCompleteGame { get; } = new();

    /// <summary>Gives the client's reaction, and how many times in a row she has had it.</summary>
    public EventConcrete<EmotionType, int> OnEmotion { get; } = new();

    /// <summary>The steps of the wish, once it has been drawn.</summary>
    public IReadOnlyList<IStageConfig> Configs => configs;

    public Texture ReferenceTexture => referenceTexture ??= GenerateRandomNail();
    public Sprite ReferenceSprite => referenceSprite ??= new Sprite(ReferenceTexture);

    /// <summary>The nail as the player has made it so far.</summary>
    public Sprite CurrentSprite => new(currentTexture ?? cutStage.NailTexture);

    public float RewardCoefficient =>
        rewardCoefficients.Sum(step => step.Coefficient * step.Weight) / rewardCoefficients.Sum(step => step.Weight);

    /// <summary>Draws a new wish, which uses whatever the player has just unlocked.</summary>
    public Sprite GetForceReferenceSprite()
    {
        referenceTexture = GenerateRandomNail();
        return referenceSprite = new Sprite(referenceTexture);
    }

    public void Init() => bubble.Sprite = ReferenceSprite;

    public void Complete(float coefficient) => OnCompleteGame.Invoke(coefficient);

    /// <summary>Asks whether the player wants to give the round up.</summary>
    public void OnClose() => MiniGameYesNoWithTitlePopup.Instance.AskToLeave(CurrentSprite, () => Complete(0));

    protected override void OnStart()
    {
        ActivateNextStage(null, -1, -1);
        foreach (var stage in (Stage[])[paintStage, cutStage])
        {
            stage.OnCompleted.AddListener((nail, coefficient) => ActivateNextStage(nail, coefficient, StageWeight));
            stage.OnProgressChanged.AddListener((nail, _) => currentTexture = nail);
        }
        currentTexture = cutStage.NailTexture;
    }

    private void ActivateNextStage(Texture? lastTexture, float lastStageCoefficient, int weight)
    {
        if (currentStage > 0)
            stageViews[currentStage - 1].SetComplete();
        if (lastStageCoefficient >= 0)
            rewardCoefficients.Add((lastStageCoefficient, weight));
        if (currentStage == 0)
            Init();
        if (currentStage == configs.Count)
        {
            Complete(RewardCoefficient);
            return;
        }

        configs[currentStage].Show(lastTexture, isLastStage: currentStage + 1 == configs.Count);
        stageViews[currentStage++].SetCurrent();
    }

    private Texture GenerateRandomNail()
    {
        configs.Clear();
        paintStage.ResetArrays();
        AddConfig(cutStage.GetRandomStageConfig(cutStage));
        AddConfig(paintStage.GetRandomStageConfigWithEmptyMask(paintStage));
        if (paintStage.HasForceContent || Rng.Value > SingleCoatChance)
            AddConfig(paintStage.GetRandomStageConfig(paintStage, [.. configs.OfType<PaintConfig>()]));

        ListenOnce(cutStage.OnEmotion);
        ListenOnce(paintStage.OnEmotion);
        return configs.Aggregate((Texture?)null, (nail, config) => config.ApplyStage(nail))!;
    }

    private void AddConfig(IStageConfig? config)
    {
        if (config is null)
            return;
        configs.Add(config);
        stageViews[configs.Count - 1].Owner.SetActive(true);
    }

    private void ListenOnce(EventConcrete<EmotionType> emotions)
    {
        emotions.RemoveListener(OnEmotionStage);
        emotions.AddListener(OnEmotionStage);
    }

    private void OnEmotionStage(EmotionType emotionType)
    {
        lastEmotionStreak = emotionType == lastEmotionType ? lastEmotionStreak + 1 : 1;
        lastEmotionType = emotionType;
        OnEmotion.Invoke(emotionType, lastEmotionStreak);
    }
}
