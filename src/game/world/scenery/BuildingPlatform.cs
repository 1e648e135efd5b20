using Data.PlayerInfo;
using Velmora.Helpers.Events;

namespace Game.Buildings;

/// <summary>A building's plot, which shows whether it is built, for sale or affordable.</summary>
public sealed class BuildingPlatform : Component
{
    public enum VisualState
    {
        /// <summary>Built.</summary>
        Active = 0,

        /// <summary>Hidden.</summary>
        InActive = 1,

        /// <summary>On sale, but too dear.</summary>
        ReadyToBuy = 2,

        /// <summary>On sale and affordable.</summary>
        EnoughMoney = 3,

        /// <summary>Visible, but not for sale.</summary>
        InActiveVisible = 4,
    }

    /// <summary>The ground of the plot; taken from the same object when unset.</summary>
    internal MeshView? meshRenderer;
    internal Material? activeMaterial;
    internal Material? readyToBuyMaterial;

    /// <summary>Shown while on sale.</summary>
    internal SceneObject? readyToBuy;

    /// <summary>Shown while affordable.</summary>
    internal SceneObject? enoughMoneyEffect;

    /// <summary>Keeps people off the plot until it is built.</summary>
    internal SceneObject? blockObstacle;

    /// <summary>Shown once built.</summary>
    internal SceneObject? staff;

    /// <summary>Decorative plots that are visible only while this one is on sale.</summary>
    internal BuildingPlatform[] showPlatformsOnReadyToBuy = [];
    internal SceneObject? noteEffect;
    internal SceneObject? bubblePoint;

    private VisualState state = VisualState.InActive;
    private WalletInfo.Price? price;
    private Action? onClick;
    private WalletInfo? followedWallet;

    /// <summary>Raised whenever the state is set, also to the same value.</summary>
    public EventConcrete<VisualState> OnStateChanged { get; } = new();

    public SceneObject? NoteEffect => noteEffect ?? enoughMoneyEffect;
    public SceneObject? BubblePoint => bubblePoint;

    public VisualState State
    {
        get => state;
        set
        {
            state = value;
            ShowGround();
            readyToBuy?.SetActive(IsOnSale);
            enoughMoneyEffect?.SetActive(state == VisualState.EnoughMoney);
            blockObstacle?.SetActive(state != VisualState.Active);
            staff?.SetActive(state == VisualState.Active);
            foreach (var platform in showPlatformsOnReadyToBuy)
                platform.State = IsOnSale ? VisualState.InActiveVisible : VisualState.InActive;
            OnStateChanged.Invoke(value);
        }
    }

    private bool IsOnSale => state is VisualState.ReadyToBuy or VisualState.EnoughMoney;

    public void StartSelling(WalletInfo.Price price, Action? onClick)
    {
        this.price = price;
        this.onClick = onClick;
        if (followedWallet is null)
        {
            followedWallet = User.Current.UserInfo.Wallet;
            followedWallet.OnChanged.AddListener(CheckMoneyEnough);
        }

        State = VisualState.ReadyToBuy;
        CheckMoneyEnough(followedWallet);
    }

    public void CheckMoneyEnough(WalletInfo wallet)
    {
        if (price is not null)
            ShowAffordable(wallet.Check(price));
    }

    /// <summary>Switches a plot on sale between its two looks.</summary>
    public void ShowAffordable(bool affordable)
    {
        var next = affordable ? VisualState.EnoughMoney : VisualState.ReadyToBuy;
        if (IsOnSale && state != next)
            State = next;
    }

    public void Click()
    {
        if (IsOnSale)
            onClick?.Invoke();
    }

    protected override void OnDestroy() => followedWallet?.OnChanged.RemoveListener(CheckMoneyEnough);

    private void ShowGround()
    {
        meshRenderer ??= Owner.Get<MeshView>();
        if (meshRenderer is null)
            return;

        if ((state == VisualState.Active ? activeMaterial : readyToBuyMaterial) is { } material)
            meshRenderer.Material = material;

        var visible = state != VisualState.InActive;
        if (meshRenderer.Owner == Owner)
            meshRenderer.Enabled = visible;
        else
            meshRenderer.Owner.SetActive(visible);
    }
}
