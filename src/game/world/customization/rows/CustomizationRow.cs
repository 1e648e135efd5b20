using System.Diagnostics.CodeAnalysis;
using Data.World;
using Game.PurchasesShop;
using Game.UI;
using Velmora.Helpers.Utils;

namespace Game.Buildings.Customization;

/// <summary>One choice of a customisation category.</summary>
public abstract class CustomizationRow
{
    public enum CollectionEnum
    {
        None = 0,
        Hair = 1,
        Sea = 2,
        Safari = 3,
        Fruit = 4,
        Hi_Tech = 5,
        Neonrun = 6,
    }

    /// <summary>What unlocks the row; a row that can be bought requires its key.</summary>
    public Requirement Requirement = new();

    /// <summary>Granted once, when the row is bought.</summary>
    public CustomizationReward? BuyingReward;

    public CollectionEnum Collection;

    /// <summary>The timed offer that sells the row, if any.</summary>
    public SaleOfferInfo? SaleOfferInfo;

    [MemberNotNullWhen(true, nameof(BuyingReward))]
    public bool HasReward => BuyingReward?.Currency?.Value > Const.Tiny;

    public bool IsSaleOffer => SaleOfferInfo is not null;

    /// <summary>The key that the player buys to own the row; none when the row is unlocked another way.</summary>
    public string? Key => Requirement.Type == Requirement.RequirementType.KeyBought ? Requirement.Data : null;

    public abstract IconInfo GetIconInfo();
}
