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
    private Task<Texture>? wishDrawing;
    private List<GeneratedTexture> openingPictures = [];
    private Texture? currentTexture;
    private EmotionType lastEmotionType;
    private int lastEmotionStreak;

    /// <summary>Gives the round's score from 0 to 1.</summary>
    public EventConcrete<float> OnCompleteGame { get; } = new();

    /// <summary>Gives the client's reaction, and how many times in a row she has had it.</summary>
    public EventConcrete<EmotionType, int> OnEmotion { get; } = new();

    /// <summary>The steps of the wish, once it has been drawn.</summary>
    public IReadOnlyList<IStageConfig> Configs => configs;

    public Texture ReferenceTexture => referenceTexture ??= TakeWishDrawing() ?? GenerateRandomNail();
    public Sprite ReferenceSprite => referenceSprite ??= new Sprite(ReferenceTexture);

    /// <summary>The nail as the player has made it so far.</summary>
    public Sprite CurrentSprite => new(currentTexture ?? cutStage.NailTexture);

    public float RewardCoefficient =>
        rewardCoefficients.Sum(step => step.Coefficient * step.Weight) / rewardCoefficients.Sum(step => step.Weight);

    /// <summary>Draws a new wish, which uses whatever the player has just unlocked.</summary>
    /// <remarks>
    /// The wish is made up at once, and drawn on another thread: drawing it here would hold up the frame in which the
    /// result window closes. Its pixels wait for that drawing if they are read before it is done.
    /// </remarks>
    public Sprite GetForceReferenceSprite()
    {
        TakeWishDrawing();
        ChooseWish();
        IStageConfig[] wish = [.. configs];
        if (wish is [CutConfig { Shape: var shape }, ..])
        {
            var drawn = new GeneratedTexture(
                shape.Width,
                shape.Height,
                nail => DrawWish(wish).Pixels.CopyTo(nail.Pixels)
            );
            _ = drawn.StartDrawingAhead();
            referenceTexture = drawn;
        }
        else
        {
            referenceTexture = DrawWish(wish);
        }
        return referenceSprite = new Sprite(referenceTexture);
    }

    /// <summary>
    /// Makes up the wish now and draws it on another thread, with the pictures that the round opens with: together they
    /// take longer than a frame should. <see cref="ReferenceTexture"/> waits for it if asked before it is done.
    /// </summary>
    public Task DrawWishAhead()
    {
        if (referenceTexture is not null || wishDrawing is not null)
            return wishDrawing ?? Task.CompletedTask;
        ChooseWish();
        IStageConfig[] wish = [.. configs];
        var opening = openingPictures = [.. OpeningPictures()];
        return wishDrawing = Task.Run(() =>
        {
            var nail = DrawWish(wish);
            foreach (var picture in opening)
                picture.DrawAhead();
            return nail;
        });
    }

    /// <summary>Asks the host to upload, over the coming frames, the wish and the pictures drawn with it.</summary>
    public void ForeseeOpening()
    {
        var graphics = Runtime.Current.Graphics;
        graphics.Foresee(ReferenceTexture);
        foreach (var picture in openingPictures)
            graphics.Foresee(picture);
        openingPictures = [];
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

    private Texture? TakeWishDrawing()
    {
        if (wishDrawing is not { } drawing)
            return null;
        wishDrawing = null;
        return drawing.GetAwaiter().GetResult();
    }

    private Texture GenerateRandomNail()
    {
        ChooseWish();
        return DrawWish(configs);
    }

    private static Texture DrawWish(IEnumerable<IStageConfig> wish) =>
        wish.Aggregate((Texture?)null, (nail, config) => config.ApplyStage(nail))!;

    /// <summary>The nail that filing starts from, and the palette's swatches.</summary>
    private IEnumerable<GeneratedTexture> OpeningPictures()
    {
        var firsts = configs.OfType<CutConfig>().Select(job => job.Steps[0].Sprites[0]);
        var swatches = paintStage.Brushes.Select(brush => brush.GetIcon());
        return firsts.Concat(swatches).Select(sprite => sprite.Texture).OfType<GeneratedTexture>();
    }

    private void ChooseWish()
    {
        configs.Clear();
        paintStage.ResetArrays();
        AddConfig(cutStage.GetRandomStageConfig(cutStage));
        AddConfig(paintStage.GetRandomStageConfigWithEmptyMask(paintStage));
        if (paintStage.HasForceContent || Rng.Value > SingleCoatChance)
            AddConfig(paintStage.GetRandomStageConfig(paintStage, [.. configs.OfType<PaintConfig>()]));

        ListenOnce(cutStage.OnEmotion);
        ListenOnce(paintStage.OnEmotion);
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
