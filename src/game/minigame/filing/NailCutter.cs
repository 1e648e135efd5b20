using Velmora.Helpers.Events;
using Velmora.Sound;

namespace NailMiniGame;

/// <summary>Files the nail while the pointer is held, and times how long it is held past the end of a step.</summary>
public sealed class NailCutter : Component, IPointerDown, IPointerUp
{
    private const double NoError = double.PositiveInfinity;
    private const float NearlyDone = 0.99f;

    internal SpriteView nailImage = null!;
    internal SpriteView shapeImage = null!;
    internal FileMover file = null!;
    internal SceneObject redBorder = null!;

    /// <summary>Seconds that the player has to let go at the end of a step.</summary>
    internal float redBorderSpawnTime = 0.5f;

    /// <summary>Fixed steps from one haptic pulse to the next.</summary>
    internal int vibroEveryFrame = 3;

    /// <summary>The hint that asks an idle player to press.</summary>
    internal SceneObject pressNote = null!;

    internal float pressNoteDelay = 2;

    private CutConfig? config;
    private EventConcrete<Texture?, float> onProgressChanged = null!;
    private EventConcrete onComplete = null!;
    private EventConcrete<EmotionType> onEmotion = null!;
    private float progress;
    private float totalTime;
    private int currentFrame;
    private bool canGoNextStep;
    private bool isCompleted;
    private Vector3 fileOrigPosition;
    private float pressNoteTimer;
    private bool cutError;

    // Starts as a running period, so that the first job opens with a pleased client.
    private double errorStartTime;

    /// <summary>Seconds filed past the ends of steps, beyond the time allowed for letting go.</summary>
    public float errorTotalTime { get; private set; }

    public Texture NailTexture => nailImage.Sprite!.Texture!;

    private CutConfig.CutStepInfo[] Steps => config!.Steps;

    private float Progress
    {
        get => progress;
        set
        {
            progress = value;
            onProgressChanged.Invoke(NailTexture, Maths.Clamp01(GetTotalProgress()));
        }
    }

    /// <summary>Whether the pointer is being held at the end of a step.</summary>
    private bool CutErrorInit
    {
        get => errorStartTime < NoError;
        set
        {
            if (value == CutErrorInit)
                return;
            if (!value && cutError)
                errorTotalTime += (float)(Time.Now - errorStartTime - redBorderSpawnTime);
            else if (!value)
                onEmotion.Invoke(EmotionType.Good);
            errorStartTime = value ? Time.Now : NoError;
        }
    }

    /// <summary>Whether it has been held there for too long.</summary>
    private bool CurError
    {
        set
        {
            if (value == cutError)
                return;
            cutError = value;
            if (value)
                onEmotion.Invoke(EmotionType.Bad);
            redBorder.SetActive(value);
        }
    }

    public void Init(
        CutConfig config,
        EventConcrete<Texture?, float> onProgressChanged,
        EventConcrete onComplete,
        EventConcrete<EmotionType> onEmotion
    )
    {
        this.config = config;
        this.onProgressChanged = onProgressChanged;
        this.onComplete = onComplete;
        this.onEmotion = onEmotion;
        totalTime = config.Steps.Aggregate(0f, (sum, step) => sum + step.ProgressTime);

        CutErrorInit = canGoNextStep = isCompleted = false;
        shapeImage.Enabled = true;
        shapeImage.Sprite = config.ShapeSprite;
        progress = 0;
        SetSprites();
        Progress = 0;
        HidePressNote();
    }

    public float GetTotalProgress() => progress / totalTime;

    /// <summary>The step that a time of holding falls into; the number of steps when it is past the last.</summary>
    public int GetCurrentStep(float value) => Locate(value).Step;

    public void OnPointerDown(PointerEvent pointer) => file.IsMoving = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        canGoNextStep = true;
        file.IsMoving = false;
        if (GetTotalProgress() > NearlyDone)
            Progress += Time.Delta;
    }

    protected override void OnUpdate()
    {
        if (config is null)
            return;

        CurError = Time.Now >= errorStartTime + redBorderSpawnTime;
        var next = GetCurrentStep(progress + Time.Delta);
        var isAtStepEnd = next != GetCurrentStep(progress) && next != 0 && !canGoNextStep;
        CutErrorInit = isAtStepEnd && file.IsMoving;

        if (file.IsMoving)
            HidePressNote();
        if (isCompleted)
            return;

        if (!file.IsMoving)
        {
            pressNoteTimer += Time.Delta;
            pressNote.SetActive(pressNoteTimer >= pressNoteDelay);
        }
        else if (!isAtStepEnd)
        {
            FileOn();
        }
    }

    protected override void OnFixedUpdate()
    {
        if (!file.IsMoving || currentFrame++ % vibroEveryFrame != 0)
            return;
        if (cutError)
            SoundManager.Instance.Vibrate();
        else if (SoundManager.Instance.Vibration)
            Device.HapticTap();
    }

    private void FileOn()
    {
        Progress += Time.Delta;
        canGoNextStep = false;
        SetSprites();
        if (GetTotalProgress() < 1)
            return;

        isCompleted = true;
        shapeImage.Enabled = false;
        onComplete.Invoke();
    }

    private void HidePressNote()
    {
        pressNoteTimer = 0;
        pressNote.SetActive(false);
    }

    private (int Step, float Share) Locate(float time)
    {
        var start = 0f;
        for (var i = 0; i < Steps.Length; start += Steps[i++].ProgressTime)
        {
            if (start <= time && time < start + Steps[i].ProgressTime)
                return (i, (time - start) / Steps[i].ProgressTime);
        }
        return (Steps.Length, 1);
    }

    private void SetSprites()
    {
        // Past the end this shows the last frame, which one long game frame could otherwise jump over.
        var (index, share) = Locate(progress);
        var step = Steps[Math.Min(index, Steps.Length - 1)];
        var frame = Math.Min((int)(share * step.Sprites.Length), step.Sprites.Length - 1);
        nailImage.Sprite = step.Sprites[frame];

        if (frame < step.FileRotations.Length)
            file.Owner.EulerAngles = new Vector3(0, 0, step.FileRotations[frame]);
        if (frame < step.FilePositions.Length)
        {
            var point = nailImage.Bounds.Min + nailImage.Bounds.Size * step.FilePositions[frame];
            fileOrigPosition = nailImage.Owner.ToWorldPoint(point.WithZ()) with { Z = 0 };
        }
        file.Owner.Position = fileOrigPosition;
    }
}
