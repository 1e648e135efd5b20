/*
 * Models a purchase as one of four nested records that share a Price, so that Shopper can rank
 * offers by price alone and tell the kinds apart by type pattern.
 */
using Data.World;
using Game.Buildings.Customization;

namespace Glowtown.Playtest;

/// <summary>Something that coins can buy now.</summary>
internal abstract record Offer(double Price)
{
    public sealed record NewBuilding(BuildingInfo Building, double Price) : Offer(Price);

    public sealed record Upgrade(BuildingInfo Building, int Line, double Price) : Offer(Price);

    public sealed record Furniture(BuildingInfo Building, BuildingCustomizationData Category, int Row, double Price)
        : Offer(Price);

    public sealed record Move(World City, double Price) : Offer(Price);
}
