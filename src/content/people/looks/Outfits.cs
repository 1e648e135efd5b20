/*
 * Composes each outfit as one shape from Tailor's pieces, gathers the choices in All and picks a
 * trade's uniform in UniformOf. Static fields are filled in the order they are written, so an
 * outfit must stand above All, or the list would hold null in its place. Garments meet at Tailor's
 * waist height of 0.74, and a frill needs its skirt's hem to sit on the edge. Shapes are built
 * here at once, but an outfit's mesh waits until it is first read.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;
using static Glowtown.Content.Tailor;

namespace Glowtown.Content;

/// <summary>What the staff can be dressed in.</summary>
public static class Outfits
{
    /// <summary>
    /// Apron brings its own belt and heart badge, so neither is added here; its second colour
    /// paints the heart.
    /// </summary>
    public static readonly Outfit SalonApron = new("salon_apron", Group(Top(Pink), Skirt(Pink), Apron(Cream, Pink)));

    public static readonly Outfit CoralSmock = new(
        "coral_smock",
        Group(Top(Charcoal, Coral), Skirt(Charcoal), Apron(Coral, Cream))
    );

    /// <summary>
    /// Absent from All, so it has no place number that a save could hold; UniformOf hands it out
    /// instead.
    /// </summary>
    public static readonly Outfit CashierVest = new(
        "cashier_vest",
        Group(Top(Gold, Cream), Skirt(Plum, 0.46f, 0.31f), ShirtFront(Cream), BowTie(Pink))
    );

    public static readonly Outfit MintTunic = new(
        "mint_tunic",
        Group(Top(Mint), Skirt(Mint, 0.5f, 0.32f), Collar(Cream), Belt(Cream), Buttons(Cream, 0.08f))
    );

    /// <summary>
    /// Spots sit at fixed heights and distances that fit a hem of 0.44 and a flare of 0.37, so the
    /// skirt keeps its default measures. Another cut would leave them floating or buried.
    /// </summary>
    public static readonly Outfit PolkaDress = new(
        "polka_dress",
        Group(Top(Lilac), Skirt(Lilac), Spots(Cream), Collar(Cream), Belt(Gold))
    );

    /// <summary>
    /// The hoop starts at 0.74, where the trousers end, and the bib starts at 0.8, inside the
    /// hoop's span, so no shirt shows between them.
    /// </summary>
    public static readonly Outfit Dungarees = new(
        "dungarees",
        Group(
            Top(Gold),
            Hips(Denim),
            Hoop(0.74f, 0.86f).Paint(Denim),
            Panel(0.15f, 0.13f, 0.8f, 1.1f).Paint(Denim),
            Badge(Outlines.Star(0.08f, 0.04f), Cream, 0, 0.95f)
        )
    );

    /// <summary>
    /// The sash has to cover the foot of the shirt front: its lift of 0.025, flattened to 0.02 at
    /// the front by the depth of 0.8, still exceeds the panel's 0.012.
    /// </summary>
    public static readonly Outfit Kimono = new(
        "kimono",
        Group(
            Top(Sky),
            Skirt(Sky, 0.36f, 0.35f),
            Frill(Cream, 0.36f, 0.35f),
            ShirtFront(Cream),
            Hoop(0.72f, 0.87f, 0.025f).Paint(Navy)
        )
    );

    public static readonly Outfit BarberVest = new(
        "barber_vest",
        Group(Top(Plum, Cream), Hips(Charcoal), ShirtFront(Cream), BowTie(Alert), Belt(Gold)),
        CollectionEnum.Hair
    );

    public static readonly Outfit RetroDress = new(
        "retro_dress",
        Group(Top(Alert, Cream), Skirt(Alert), Frill(Cream), Spots(Cream), Belt(Charcoal), Collar(Cream)),
        CollectionEnum.Hair
    );

    public static readonly Outfit Sailor = new(
        "sailor",
        Group(StripedTop(Cream, Navy), Skirt(Navy), Frill(Cream), BowTie(Alert)),
        CollectionEnum.Sea
    );

    /// <summary>
    /// The frill shares the skirt's hem but flares to 0.37 against 0.35, so it stands out a little
    /// further than a matching one.
    /// </summary>
    public static readonly Outfit Mermaid = new(
        "mermaid",
        Group(
            Top(Blush, Lilac),
            Skirt(Teal, 0.34f, 0.35f).Gradient(Sky, Teal),
            Frill(Lilac, 0.34f, 0.37f),
            Belt(Cream),
            Badge(Outlines.Star(0.11f, 0.05f), Coral, 0, 0.96f)
        ),
        CollectionEnum.Sea
    );

    /// <summary>
    /// MirrorX turns the one pocket at x 0.11 into a pair, the other at -0.11.
    /// </summary>
    public static readonly Outfit Explorer = new(
        "explorer",
        Group(
            Top(Sand),
            Hips(Leaf.Shaded(0.35f)),
            Belt(Wood.Shaded(0.3f)),
            Collar(Alert),
            Badge(Outlines.Rectangle(0.09f, 0.1f), Wood, 0.11f, 0.94f).MirrorX()
        ),
        CollectionEnum.Safari
    );

    public static readonly Outfit Leopard = new(
        "leopard",
        Group(
            Top(Orange),
            Skirt(Orange),
            Spots(Charcoal, 0.05f),
            Belt(Charcoal),
            Collar(Cream),
            Buttons(Charcoal, 0.1f).MirrorX()
        ),
        CollectionEnum.Safari
    );

    public static readonly Outfit Watermelon = new(
        "watermelon",
        Group(
            Top(Alert.Lighter(0.15f), Leaf),
            Skirt(Alert.Lighter(0.15f)),
            Spots(Charcoal, 0.03f),
            Frill(Leaf),
            Buttons(Charcoal)
        ),
        CollectionEnum.Fruit
    );

    public static readonly Outfit Lemonade = new(
        "lemonade",
        Group(
            Top(Cream, Gold),
            Skirt(Gold),
            Frill(Orange),
            Collar(Leaf),
            Belt(Leaf),
            Badge(Outlines.Circle(0.085f, 8), Orange, 0, 0.95f)
        ),
        CollectionEnum.Fruit
    );

    /// <summary>
    /// Badges and panels reach only the front, since OnChest takes the positive root for z. The
    /// pack is therefore a box placed by hand at z -0.25, where the back surface lies at about 0.8
    /// × 0.255 = 0.204 behind the centre.
    /// </summary>
    public static readonly Outfit Astronaut = new(
        "astronaut",
        Group(
            Top(Color.White, Sky),
            Hips(Steel),
            Belt(Sky),
            Collar(Navy),
            Badge(Outlines.Rectangle(0.2f, 0.13f), Navy, 0, 0.94f),
            Box(0.32f, 0.34f, 0.14f).At(0, 0.8f, -0.25f).Paint(Steel)
        ),
        CollectionEnum.Hi_Tech
    );

    public static readonly Outfit Android = new(
        "android",
        Group(
            Top(Steel, Navy),
            Skirt(Navy, 0.5f, 0.4f),
            Frill(Neon.Cyan, 0.5f, 0.4f),
            Belt(Neon.Cyan),
            Badge(Outlines.Circle(0.08f, 6), Neon.Cyan, 0, 0.96f)
        ),
        CollectionEnum.Hi_Tech
    );

    public static readonly Outfit NeonJacket = new(
        "neon_jacket",
        Group(
            Top(Charcoal, Neon.Magenta),
            Hips(Charcoal),
            Collar(Neon.Cyan),
            Belt(Neon.Magenta),
            Badge(Neon.Bolt, Neon.Lime, 0, 0.95f)
        ),
        CollectionEnum.Neonrun
    );

    public static readonly Outfit NeonDress = new(
        "neon_dress",
        Group(
            StripedTop(Neon.Magenta, Charcoal),
            Skirt(Charcoal, 0.48f, 0.4f),
            Frill(Neon.Cyan, 0.48f, 0.4f),
            Belt(Neon.Lime)
        ),
        CollectionEnum.Neonrun
    );

    /// <summary>Every outfit on offer. Saves hold an outfit's place here, so a new one goes at the end.</summary>
    public static readonly IReadOnlyList<Outfit> All =
    [
        SalonApron,
        PolkaDress,
        CoralSmock,
        MintTunic,
        Kimono,
        Dungarees,
        BarberVest,
        RetroDress,
        Sailor,
        Mermaid,
        Explorer,
        Leopard,
        Watermelon,
        Lemonade,
        Astronaut,
        Android,
        NeonJacket,
        NeonDress,
    ];

    /// <summary>
    /// A trade without a case of its own gets the cashier's vest rather than an error.
    /// </summary>
    public static Outfit UniformOf(Trade trade) =>
        trade switch
        {
            Trade.Hair => SalonApron,
            Trade.Nails => PolkaDress,
            Trade.MakeUp => CoralSmock,
            Trade.Massage => MintTunic,
            Trade.Spa => Kimono,
            _ => CashierVest,
        };
}
