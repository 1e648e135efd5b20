using Data.PlayerInfo;
using Game.Popups;
using Velmora.Helpers.Events;

namespace Game.PurchasesShop;

/// <summary>The shop window: packs of purchase buttons, refreshed at most once a frame.</summary>
public sealed class Shop : SingletonPopup<Shop>
{
    /// <summary>Keys that are stamped when the shop is first seen, to start their cool-downs. None may be a limited item's.</summary>
    internal List<string> requiredKeys = [];

    private List<PurchaseButtonsPack>? buttonPacks;
    private bool initialized;
    private bool needRefresh;

    /// <summary>Raised after every refresh of the buttons.</summary>
    public EventConcrete OnRefresh { get; } = new();

    public bool NeedNotify => Packs.Exists(pack => pack.NeedNotify);

    protected override bool Destroyable => true;

    private static UserInfo Player => User.Current.UserInfo;

    private List<PurchaseButtonsPack> Packs =>
        buttonPacks ??= GetAllInChildren<PurchaseButtonsPack>(includeInactive: true);

    public override void Show()
    {
        RefreshButtons();
        if (!initialized)
            Initialize();
        if (!isShowing)
            base.Show();
    }

    public override void Hide()
    {
        if (isShowing)
            base.Hide();
    }

    public void RefreshButtons()
    {
        foreach (var pack in Packs)
            pack.Refresh();
        OnRefresh.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!needRefresh)
            return;
        needRefresh = false;
        RefreshButtons();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!initialized)
            return;
        Player.Wallet.OnChanged.RemovePlainListener(MarkStale);
        Player.Keys.OnChanged.RemovePlainListener(MarkStale);
        ShopEngine.OnUpdate.RemoveListener(MarkStale);
    }

    private void Initialize()
    {
        initialized = true;
        Player.Wallet.OnChanged.AddPlainListener(MarkStale);
        Player.Keys.OnChanged.AddPlainListener(MarkStale);
        ShopEngine.OnUpdate.AddListener(MarkStale);
        foreach (var key in requiredKeys.Where(key => !Player.Keys.KeyExist(key)))
            Player.Keys.AddKey(key);
    }

    private void MarkStale() => needRefresh = true;
}
