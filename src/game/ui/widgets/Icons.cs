/*
 * Holds the shared sprites in one asset and finds them by enum value. The arrays pair a type with
 * its sprite, and the static lookups search them through Instance, so callers need no reference to
 * the asset. A lookup gives null when its array has no entry for the type, which callers have to
 * accept.
 */
using Data.PlayerInfo;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Customers;
using Velmora.Helpers.Singletons;

namespace Game.UI;

/// <summary>The icons that the world and the interface share.</summary>
public sealed class Icons : SingletonAsset<Icons>
{
    public sealed record CurrencyIcon(WalletInfo.MoneyType Type, Sprite Icon);

    public sealed record EmotionIcon(WorldBubbleWithEmotion.EmotionTypes Type, Sprite Icon);

    public sealed record BuildingPartIcon(BuildingObject.PartType Type, Sprite Icon);

    public sealed record CustomizationCollectionIcon(CustomizationRow.CollectionEnum Type, Sprite Icon);

    public CurrencyIcon[] Currency = [];
    public Sprite VideoAd = null!;
    public Sprite Time = null!;
    public Sprite AngryCustomer = null!;
    public EmotionIcon[] Emotions = [];
    public BuildingPartIcon[] BuildingPartIcons = [];
    public CustomizationCollectionIcon[] CustomizationCollectionIcons = [];
    public Sprite WorkerHairModelWish = null!;

    /// <summary>
    /// Scans in array order, so the first of two entries with the same type wins and the later one
    /// is never returned.
    /// </summary>
    public static Sprite? Get(WalletInfo.MoneyType type) =>
        Array.Find(Instance.Currency, entry => entry.Type == type)?.Icon;

    public static Sprite? GetEmotion(WorldBubbleWithEmotion.EmotionTypes type) =>
        Array.Find(Instance.Emotions, entry => entry.Type == type)?.Icon;

    public static Sprite? GetBuildingPartIcon(BuildingObject.PartType type) =>
        Array.Find(Instance.BuildingPartIcons, entry => entry.Type == type)?.Icon;

    /// <summary>
    /// Like the other lookups this walks the array on each call; nothing is cached, so changed
    /// entries show at once.
    /// </summary>
    public static Sprite? GetCustomizationCollectionIcon(CustomizationRow.CollectionEnum type) =>
        Array.Find(Instance.CustomizationCollectionIcons, entry => entry.Type == type)?.Icon;
}
