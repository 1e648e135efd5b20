using Data.PlayerInfo;

namespace Game.PurchasesShop;

/// <summary>One item of the shop: what it costs and what it gives.</summary>
public sealed class Purchase : DataAsset
{
    /// <summary>The store's product id, the key that counts the purchases, and the text key of the title.</summary>
    public string PurchaseId = "";
    public PurchaseType Type;
    public IconTypeEnum IconType;
    public Sprite Icon = null!;

    /// <summary>What a rendered icon shows.</summary>
    public SceneObject? Object;
    public SpineIconInfo? SpineIcon;
    public Purchases.Reward? Reward;

    /// <summary>The amount on the button; hidden when empty.</summary>
    public string CountText = "";
    public bool LocalizeCountText;
    public PriceTypesEnum PriceType;

    /// <summary>What an item that is paid from the wallet costs.</summary>
    public WalletInfo.Price Price = new();
    public bool HasLimit;

    /// <summary>Whether its button carries a badge while it can be bought.</summary>
    public bool NeedNotify;

    /// <summary>Owning any of these hides the item.</summary>
    public List<Purchase> BlockedBy = [];

    internal int maxPurchases = 1;

    public enum PurchaseType
    {
        Other = 0,
        Hard = 1,
        Offer = 2,
    }

    public enum IconTypeEnum
    {
        Sprite = 0,
        RenderObject = 1,
        Spine = 2,
    }

    public enum PriceTypesEnum
    {
        Ad = 0,
        Wallet = 1,
        InApp = 2,
    }

    public int MaxPurchases => HasLimit ? maxPurchases : int.MaxValue;

    /// <summary>An icon with a skeletal animation.</summary>
    public sealed record SpineIconInfo(Material? Material, string Animation);
}
