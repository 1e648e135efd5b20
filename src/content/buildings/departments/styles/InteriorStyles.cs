using static Glowtown.Content.Palette;

namespace Glowtown.Content;

/// <summary>The styles that rooms can be furnished in.</summary>
internal static class InteriorStyles
{
    /// <summary>Saves hold a style's place in this list, so a new one goes at the end.</summary>
    public static readonly IReadOnlyList<InteriorStyle> ForSale =
    [
        new RoyalStyle(),
        new RetroStyle(),
        new SeaStyle(),
        new SafariStyle(),
        new FruitStyle(),
        new HiTechStyle(),
        new NeonStyle(),
    ];

    public static HouseStyle HouseStyleOf(Trade trade) =>
        trade switch
        {
            Trade.Hair => new(trade, walls: Pink, fabric: Color.Hex(0xF7528F), accent: Gold),
            Trade.Nails => new(trade, walls: Lilac, fabric: Color.Hex(0x3FCDB4), accent: Pink),
            Trade.MakeUp => new(trade, walls: Coral, fabric: Color.Hex(0xB866D9), accent: Gold),
            Trade.Massage => new(trade, walls: Color.Hex(0x5FC486), fabric: Color.Hex(0xA98BF0), accent: Orange),
            _ => new(trade, walls: Teal, fabric: Color.Hex(0xFF9DB8), accent: Color.White),
        };
}
