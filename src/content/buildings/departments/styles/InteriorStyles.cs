using static Glowtown.Content.Palette;

namespace Glowtown.Content;

/// <summary>The styles that rooms can be furnished in.</summary>
internal static class InteriorStyles
{
    public static InteriorStyle HouseStyleOf(Trade trade) =>
        trade switch
        {
            Trade.Hair => new HouseStyle(trade, Pink, Mint),
            Trade.Nails => new HouseStyle(trade, Lilac, Pink),
            Trade.MakeUp => new HouseStyle(trade, Coral, Gold),
            Trade.Massage => new HouseStyle(trade, Color.Hex(0x5FC486), Orange),
            _ => new HouseStyle(trade, Teal, Blush),
        };
}
