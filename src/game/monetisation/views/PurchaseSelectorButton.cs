using Data.PlayerInfo;
using static Game.PurchasesShop.PurchaseSelectorButton.PurchaseRow;

namespace Game.PurchasesShop;

/// <summary>A button that shows the first of several items whose rule holds, with a timer for a cool-down.</summary>
public sealed class PurchaseSelectorButton : PurchaseButton
{
    internal List<PurchaseRow> Purchases = [];

    /// <summary>Whether to show the last item, rather than nothing, when no rule holds.</summary>
    internal bool UseLastIfUnavailable = true;
    internal KeyTimer? Timer;
    internal Button? BuyButton;

    private static UserInfo Player => User.Current.UserInfo;

    public override bool Refresh()
    {
        if (User.IsLoaded)
            purchaseId = ChoosePurchase();
        var shown = base.Refresh();

        var coolDown = Timer is not null && User.IsLoaded ? FindCoolDown() : null;
        if (coolDown is null)
            Timer?.Hide();
        else
            Timer?.Show(coolDown.PurchaseID, coolDown.RequirementValue);
        BuyButton?.Interactable =
            coolDown?.PurchaseID != purchaseId || Player.Keys.KeyOld(purchaseId) > coolDown.RequirementValue;
        return shown;
    }

    public string ChoosePurchase()
    {
        if (Purchases.Count == 0)
            return purchaseId;
        return Purchases.Find(Holds)?.PurchaseID ?? (UseLastIfUnavailable ? Purchases[^1].PurchaseID : "");
    }

    protected override void OnCreate() => Timer?.OnExpired.AddListener(() => Refresh());

    private static bool Holds(PurchaseRow row)
    {
        if (PurchasesShop.Purchases.Get(row.PurchaseID) is not { } item || ShopEngine.PurchaseBought(item))
            return false;
        return row.Requirement switch
        {
            RequirementType.MoneyEnough => Player.Wallet.Check(item.Price),
            RequirementType.KeyOldLess => Player.Keys.KeyOld(row.PurchaseID) < row.RequirementValue,
            RequirementType.KeyOldGreater => Player.Keys.KeyOld(row.PurchaseID) > row.RequirementValue,
            RequirementType.KeyNotExist => !Player.Keys.KeyExist(row.PurchaseID),
            _ => false,
        };
    }

    /// <summary>The first row with a cool-down, unless the chosen item comes before it.</summary>
    private PurchaseRow? FindCoolDown()
    {
        foreach (var row in Purchases)
        {
            if (row.Requirement == RequirementType.KeyOldGreater)
                return row;
            if (row.PurchaseID == purchaseId)
                break;
        }
        return null;
    }

    /// <summary>An item and the rule under which it is shown; the value is the age of its key in seconds.</summary>
    public sealed record PurchaseRow(string PurchaseID, RequirementType Requirement, float RequirementValue = 0)
    {
        public enum RequirementType
        {
            MoneyEnough = 0,
            KeyOldLess = 1,
            KeyOldGreater = 2,
            KeyNotExist = 3,
        }
    }
}
