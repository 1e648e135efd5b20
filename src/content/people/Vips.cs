/*
 * Defines three celebrities as complete characters and packs them for the game's visitor data.
 * Unlike the townsfolk, each has one fixed hairstyle and colour. Create passes each character
 * through Info, which draws the portrait and builds the client body from the same data, so that
 * the picture and the person agree.
 */
using Data.World;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;
using static Glowtown.Content.Tailor;
using static Glowtown.Content.Wigmaker;

namespace Glowtown.Content;

/// <summary>The celebrities who arrive by limousine; each one's name is a text key.</summary>
public static class Vips
{
    /// <summary>
    /// Skirt and Frill are given the same 0.26 and 0.44 so that the frill sits on the skirt's edge;
    /// change them together. The hair borrows the strands of MermaidWaves and adds a star as trim,
    /// which keeps its own colour when the hair is dyed.
    /// </summary>
    public static readonly Character FilmStar = new(
        "vip_film_star",
        new(
            Complexions.Peach,
            new(
                "red_carpet",
                Group(
                    Top(Alert),
                    Skirt(Alert, 0.26f, 0.44f),
                    Frill(Gold, 0.26f, 0.44f),
                    Belt(Gold),
                    Torus(0.24f, 0.075f, 9, 4).At(0, 1.13f, 0).Paint(Color.White)
                )
            )
        )
        {
            // White sleeves go with the white ring round the neck.
            Shoes = Gold,
            Sleeves = Color.White,
            FaceWear = Heads.Sunglasses(Pink, Outlines.Heart(0.19f)),
        },
        new(
            "film_star",
            HairStyles.MermaidWaves.Strands,
            Prism(Outlines.Star(0.16f, 0.08f), 0.05f).Paint(Alert).Pinned(48, 48, 1.17f)
        ),
        HairColor.Blonde
    );

    /// <summary>
    /// Wears the Mohawk as it stands, with no trim added here.
    /// </summary>
    public static readonly Character RockStar = new(
        "vip_rock_star",
        new(
            Complexions.Bronze,
            new(
                "stage",
                Group(
                    Top(Lilac, Gold),
                    Hips(Charcoal),
                    ShirtFront(Charcoal),
                    Belt(Gold),
                    Badge(Outlines.Star(0.085f, 0.04f), Gold, 0, 1)
                )
            )
        )
        {
            // Charcoal legs continue the hips, and Lilac sleeves continue the top.
            Legs = Charcoal,
            Shoes = Gold,
            Sleeves = Lilac,
            Lashes = false,
            FaceWear = Heads.Sunglasses(Gold, Outlines.Star(0.11f, 0.07f)),
            RightHand = HandProps.Microphone,
        },
        HairStyles.Mohawk,
        HairColor.Cherry
    );

    /// <summary>
    /// Here the matching skirt and frill values are 0.2 and 0.5. The crown is passed as the trim,
    /// apart from the strands, so the silver dye leaves it alone.
    /// </summary>
    public static readonly Character Duchess = new(
        "vip_duchess",
        new(
            Complexions.Fair,
            new(
                "ball_gown",
                Group(
                    Top(Teal, Cream),
                    Skirt(Teal, 0.2f, 0.5f),
                    Frill(Cream, 0.2f, 0.5f),
                    Belt(Gold),
                    Collar(Cream),
                    Badge(Outlines.Circle(0.06f, 6), Pink, 0, 1.02f)
                )
            )
        )
        {
            // A look has one place for face wear, so earrings and glasses are added together into
            // a single shape.
            Shoes = Gold,
            FaceWear = Heads.Earrings(Teal) + Heads.Glasses(Gold),
        },
        new("duchess", Cap(Falling(126, fringe: false), 1.18f, 0.25f), Crown(0.22f).At(0, 0.35f, 0)),
        HairColor.Silver
    );

    /// <summary>
    /// Builds new portraits and bodies at each call, from the shared characters above.
    /// </summary>
    public static VIPCustomers Create() =>
        new() { AssetName = "VIP visitors", Infos = [Info(FilmStar), Info(RockStar), Info(Duchess)] };

    /// <summary>
    /// The single hair template keeps the visitor true to the portrait. The Visitor graph is the
    /// one that ordinary clients use, so celebrities can queue, sit and be served like them.
    /// </summary>
    private static VIPCustomers.VIPCustomerInfo Info(Character vip) =>
        new(
            vip.Name,
            Portraits.Of(vip),
            Bodies.BuildClient(vip.Name, vip.Look, PersonGraphs.Visitor, vip.Hair.Template(vip.HairColor))
        );
}
