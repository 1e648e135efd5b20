using Velmora.Helpers.Events;
using Velmora.Helpers.Utils;

namespace NailMiniGame;

/// <summary>A workplace of the nail game, on which the player carries out one kind of step.</summary>
public abstract class Stage : Component
{
    /// <summary>Whether a reported progress of 1 ends the stage by itself.</summary>
    internal bool OnCompleteStartNextStage = true;

    /// <summary>Shown while the stage runs, and hidden as soon as its work is done.</summary>
    internal List<SceneObject> hideBeforeEndAnimation = [];

    /// <summary>Shown until the pause after the work has passed. The stage's own object belongs here.</summary>
    internal List<SceneObject> stageObjects = [];

    /// <summary>The work is done.</summary>
    public EventConcrete OnComplete { get; } = new();

    /// <summary>The pause after the work has passed; gives the nail and the score from 0 to 1.</summary>
    public EventConcrete<Texture?, float> OnCompleted { get; } = new();

    /// <summary>Gives the nail as it looks now and the progress from 0 to 1.</summary>
    public EventConcrete<Texture?, float> OnProgressChanged { get; } = new();

    public Texture? stageTexture { get; protected set; }
    public float stageCoefficient { get; protected set; }

    public abstract void Show(IStageConfig config, Texture? texture, bool isLastStage);
}

/// <summary>A stage for steps of one type.</summary>
public abstract class Stage<T> : Stage
    where T : IStageConfig
{
    private bool isEnding;

    public EventConcrete<EmotionType> OnEmotion { get; } = new();

    public override void Show(IStageConfig config, Texture? texture, bool isLastStage)
    {
        isEnding = false;
        OnComplete.RemoveAllListeners();
        OnComplete.AddListener(EndOnce);
        SetActive(hideBeforeEndAnimation, true);
        SetActive(stageObjects, true);
        if (config is T step)
            OnShow(step, texture, isLastStage);
        OnProgressChanged.Invoke(texture, 0);
    }

    protected virtual void OnShow(T config, Texture? texture, bool isLastStage) { }

    protected override void OnStart()
    {
        if (OnCompleteStartNextStage)
            OnProgressChanged.AddListener(CompleteWhenFull);
    }

    private static void SetActive(List<SceneObject> objects, bool active) =>
        objects.ForEach(item => item.SetActive(active));

    private void CompleteWhenFull(Texture? texture, float progress)
    {
        if (progress >= 1)
            OnComplete.Invoke();
    }

    // A second ending would make the controller skip the next step.
    private void EndOnce()
    {
        if (isEnding)
            return;
        isEnding = true;
        StartRoutine(EndStage());
    }

    private IEnumerator EndStage()
    {
        SetActive(hideBeforeEndAnimation, false);
        yield return WaitFor.Second;
        SetActive(stageObjects, false);
        OnCompleted.Invoke(stageTexture, stageCoefficient);
    }
}
