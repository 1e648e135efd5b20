using Default;
using Game.Buildings.Workers;
using Game.Customers;
using Game.StaticControllers;
using Velmora.Helpers.Events;

namespace Game.Buildings;

/// <summary>A stylist or cashier, who times one service at a time under a progress bubble.</summary>
public class Worker : Component
{
    /// <summary>A body part that a visitor gets from the service, picked from the templates at random.</summary>
    [Copied]
    public sealed class CustomerPartChange
    {
        public HumanoidVisualObject.PartType Type;
        public SceneObject[] Templates = [];
    }

    private static readonly Vector3 DefaultBarOffset = new(0f, 2f, 0f);

    /// <summary>Anchor of the bubbles; made above the head when unset.</summary>
    internal SceneObject? barPoint;
    internal string idleAnimationName = "Idle";
    internal string workAnimationName = "Work";

    /// <summary>What the visitor plays during the service.</summary>
    internal string customerAnimation = "";

    /// <summary>What the visitor plays after the service; blank for nothing.</summary>
    internal string customerEndAnimation = "";
    internal float customerEndAnimationTime;

    /// <summary>Shown while the speed boost runs.</summary>
    internal SceneObject? boosterEffect;
    internal CustomerPartChange? customerEndPartChange;

    /// <summary>Shown while working.</summary>
    internal SceneObject? workEffect;

    private float workTimer;
    private float maxWorkTimer;
    private Action? onWorkComplete;
    private Animator? animator;
    private bool isWorking;
    private BubbleWithProgress? bubble;
    private HumanoidVisualObject? humanoidVisualObject;

    /// <summary>Raised whenever the worker's look changes.</summary>
    public EventConcrete OnChanged { get; } = new();

    public WorkerWish? Wish { get; set; }

    public string IdleAnimation => idleAnimationName;
    public string WorkAnimation => workAnimationName;
    public string CustomerAnimation => customerAnimation;
    public string CustomerEndAnimation => customerEndAnimation;
    public float CustomerEndAnimationTime => customerEndAnimationTime;
    public SceneObject BarPoint => barPoint ??= CreateBarPoint();
    public bool IsActive => Owner.ActiveInHierarchy;

    public CustomerPartChange? CustomerEndPartChange
    {
        get => customerEndPartChange;
        set => customerEndPartChange = value;
    }

    // Workers who are not hired yet are inactive, and get dressed all the same.
    public HumanoidVisualObject? HumanoidVisualObject =>
        humanoidVisualObject ??= Owner.GetInChildren<HumanoidVisualObject>(includeInactive: true);

    public virtual bool IsWorking
    {
        get => isWorking;
        set
        {
            isWorking = value;
            PlayAnimation();
            workEffect?.SetActive(value);
            if (!value)
                HideBubble();
        }
    }

    /// <summary>Switching the boost on also finishes the running service.</summary>
    public bool BoosterEffectActive
    {
        set
        {
            boosterEffect?.SetActive(value);
            if (value && IsWorking)
                workTimer = 0f;
        }
    }

    public void StartWork(float time, Sprite? bubbleIcon, Action? onWorkComplete)
    {
        this.onWorkComplete = onWorkComplete;
        workTimer = maxWorkTimer = time;
        IsWorking = true;

        var shown = bubble = ObjectsController.Instance.Get(ToolsTemplates.Instance.WorkerBubble);
        shown?.Show(BarPoint, time, bubbleIcon, onClick: null, onTimerEnd: () => OnBubbleTimerEnd(shown));
    }

    /// <summary>Stops the service without its completion.</summary>
    public void CancelWork() => IsWorking = false;

    public void OnBubbleTimerEnd(BubbleWithProgress ended)
    {
        if (bubble == ended)
            bubble = null;
    }

    public void ShowMoney() =>
        ObjectsController
            .Instance.Get(ToolsTemplates.Instance.MoneyIncomeObject)
            ?.Show(Rng.Range(2, 9000), null, BarPoint.Position);

    protected override void OnCreate()
    {
        animator = Owner.GetInChildren<Animator>(includeInactive: true);
        IsWorking = false;
        barPoint ??= CreateBarPoint();
        HumanoidVisualObject?.OnChanged.AddListener(OnChanged.Invoke);
    }

    protected override void OnEnable() => PlayAnimation();

    protected override void OnUpdate()
    {
        if (!IsWorking)
            return;

        workTimer -= Time.Delta;
        if (workTimer > 0f)
        {
            bubble?.FillAmount = 1f - workTimer / maxWorkTimer;
            return;
        }
        IsWorking = false;
        onWorkComplete?.Invoke();
    }

    private void PlayAnimation() => animator?.Play(isWorking ? workAnimationName : idleAnimationName);

    // A hidden bubble goes back to the pool, and may soon hang over another worker.
    private void HideBubble()
    {
        if (bubble.IsAlive() && bubble.IsActive)
            bubble.Hide();
        bubble = null;
    }

    private SceneObject CreateBarPoint() =>
        Owner.AddChild(new SceneObject("barPoint") { LocalPosition = DefaultBarOffset });
}
