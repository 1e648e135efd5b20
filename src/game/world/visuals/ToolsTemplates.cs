/*
 * Holds the templates that callers pass to ObjectsController.Get for a pooled copy, all reached
 * through the singleton's Instance.
 */
using Game;
using Game.Buildings;
using Game.Customers;
using Game.Popups.MiniGames;
using Velmora.Helpers.Singletons;

namespace Default;

/// <summary>The templates of the pooled visuals that every world shares.</summary>
public sealed class ToolsTemplates : SingletonAsset<ToolsTemplates>
{
    public MoneyIncomeObject MoneyIncomeObject = null!;
    public MoneyIncomeObject SimpleMoneyIncomeObject = null!;
    public MoneyIncomeObjectUI MoneyIncomeObjectUI = null!;
    public MoneyExplosion MoneyExplosion = null!;
    public Effect MoneyFountain = null!;
    public IconMover IconMover = null!;
    public IconFloat IconFloat = null!;
    /// <summary>
    /// WorkerWish.Init shows it with a practically endless time, so it is a tap or the granted wish
    /// that ends it.
    /// </summary>
    public WorldBubble WorkerWishBubble = null!;
    public WorldBubbleWithEmotion CreaturesBubble = null!;
    public WorldBubbleWithProgress WorkerBubble = null!;

    public NextBuildingWorld NextBuildingWorld = null!;
    public MiniGameBubble MiniGameBubble = null!;
}
