/*
 * Lists the ordinary people of the town as data: a look with its outfit, the hairstyles that suit
 * it and the hair colours allowed. HairTemplates turns the styles and colours into every pairing,
 * from which a client body can be built. Visitors makes a client of each entry, and PreviewStage
 * borrows the first one for the worker window.
 */
using static Glowtown.Content.HairStyles;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;
using static Glowtown.Content.Tailor;

namespace Glowtown.Content;

/// <summary>The people who visit the salon and stroll past it.</summary>
public static class Townsfolk
{
    /// <summary>One kind of person, with the hair that they may turn up in.</summary>
    public sealed record Person(Look Look, params HairStyle[] Styles)
    {
        /// <summary>
        /// The outfit's name doubles as the person's name and is passed on to the client's body, so
        /// each entry below has an outfit name of its own.
        /// </summary>
        public string Name => Look.Outfit.Name;

        /// <summary>
        /// Entries that don't set this get the whole natural range; those that do limit the hair to
        /// colours that go with the person.
        /// </summary>
        public IReadOnlyList<HairColor> Colors { get; init; } = HairColor.Natural;

        /// <summary>
        /// Goes through the styles once for each colour, so the array holds colours × styles items,
        /// grouped by colour. The hoodie's 3 colours and 3 styles give 9. A person without styles
        /// would get an empty array.
        /// </summary>
        public SceneObject[] HairTemplates() =>
            [.. Colors.SelectMany(color => Styles.Select(style => style.Template(color)))];
    }

    /// <summary>
    /// The first entry is also the client of the worker preview, so putting another in front of it
    /// changes that picture.
    /// </summary>
    public static readonly IReadOnlyList<Person> All =
    [
        new(
            new(Complexions.Peach, new("sundress", Group(Top(Gold), Skirt(Gold), Spots(Cream), Belt(Cream))))
            {
                Shoes = Alert,
            },
            Ponytail,
            Long,
            Braid
        ),
        new(
            new(
                Complexions.Cocoa,
                new(
                    "hoodie",
                    Group(
                        Top(Mint),
                        Hips(Denim),
                        Collar(Mint.Lighter(0.4f)),
                        Badge(Outlines.Star(0.09f, 0.045f), Cream, 0, 0.93f)
                    )
                )
            )
            {
                // Legs and Sleeves are coloured apart from the outfit's shape, so they repeat the
                // colours of Hips and Top to read as whole trousers and a whole hoodie.
                Legs = Denim,
                Sleeves = Mint,
            },
            Curls,
            SpaceBuns,
            Bun
        )
        {
            // This second pair of braces belongs to the Person, while the one before it belongs to
            // the Look.
            Colors = [HairColor.Raven, HairColor.Chestnut, HairColor.Cherry],
        },
        new(
            new(Complexions.Fair, new("stripes", Group(StripedTop(Cream, Alert), Hips(Navy))))
            {
                // Navy again matches the hips. Sleeves are not set here, so they keep the default
                // of Look.
                Legs = Navy,
                Shoes = Alert,
                Lashes = false,
            },
            Crop,
            Quiff
        ),
        new(
            new(
                Complexions.Honey,
                new("office", Group(Top(Sky), Skirt(Navy, 0.42f, 0.3f), ShirtFront(Cream), Bag(Coral)))
            )
            {
                Sleeves = Sky,
                Shoes = Plum,
            },
            Bob,
            Bun,
            Long
        ),
        new(
            new(
                Complexions.Fair,
                new("cardigan", Group(Top(Lilac), Skirt(Plum.Lighter(0.25f), 0.36f), Collar(Cream), Buttons(Gold)))
            )
            {
                // With a skirt there are no trouser hips to match, so only the sleeves need to
                // follow the top.
                Sleeves = Lilac,
                Shoes = Wood,
                FaceWear = Heads.Glasses(Alert),
            },
            Bun,
            Curls
        )
        {
            // A single colour with two styles leaves just 2 hair templates, both silver.
            Colors = [HairColor.Silver],
        },
        new(
            new(Complexions.Bronze, new("sporty", Group(Top(Coral), Hips(Plum), Hoop(0.9f, 0.98f).Paint(Cream))))
            {
                Legs = Plum,
                Shoes = Mint,
            },
            Ponytail,
            Pigtails,
            SpaceBuns
        ),
        new(
            new(Complexions.Peach, new("gent", Group(Top(Teal), Hips(Sand), ShirtFront(Cream), Tie(Alert))))
            {
                // Sand and Teal carry on the trousers and the top, and the moustache is a darker
                // shade of the shoes' Wood.
                Legs = Sand,
                Sleeves = Teal,
                Shoes = Wood,
                Lashes = false,
                FaceWear = Heads.Moustache(Wood.Shaded(0.5f)),
            },
            Quiff,
            Crop
        )
        {
            // Three colours and two styles make 6 templates.
            Colors = [HairColor.Chestnut, HairColor.Silver, HairColor.Raven],
        },
        new(
            new(
                Complexions.Fair,
                new(
                    "sweetheart",
                    Group(Top(Cream, Blush), Skirt(Pink), Frill(Blush), Badge(Outlines.Heart(0.2f), Pink, 0, 0.95f))
                )
            )
            {
                // Sets the colour of the legs that show below the skirt, here the same Cream as
                // the top.
                Legs = Cream,
                Shoes = Pink,
            },
            Pigtails,
            Bob,
            Long
        ),
        new(
            new(
                Complexions.Bronze,
                new("skater", Group(Top(Orange), Hips(Charcoal), Badge(Neon.Bolt, Cream, 0, 0.95f)))
            )
            {
                Legs = Charcoal,
                Lashes = false,
            },
            Crop,
            Curls,
            Quiff
        )
        {
            // Two colours with three styles also make 6 templates.
            Colors = [HairColor.Raven, HairColor.Chestnut],
        },
        new(
            new(Complexions.Honey, new("shopper", Group(Top(Leaf), Skirt(Cream, 0.34f, 0.4f), Belt(Wood), Bag(Pink))))
            {
                Shoes = Wood,
            },
            Long,
            Braid,
            Bob
        ),
        new(
            new(Complexions.Cocoa, new("evening", Group(Top(Alert), Skirt(Alert), Belt(Gold))))
            {
                // Shoes and earrings pick up the Gold of the belt, against a top and skirt in one
                // colour.
                Shoes = Gold,
                FaceWear = Heads.Earrings(Gold),
            },
            Bun,
            Curls,
            Ponytail
        )
        {
            Colors = [HairColor.Raven, HairColor.Chestnut, HairColor.Blonde],
        },
        new(
            new(Complexions.Peach, new("student", Group(Top(Denim), Skirt(Gold, 0.48f, 0.35f), Collar(Cream))))
            {
                // The sleeves match the Denim top, while the Navy legs contrast with the Gold
                // skirt above them.
                Legs = Navy,
                Sleeves = Denim,
                FaceWear = Heads.Glasses(Plum),
            },
            Bob,
            SpaceBuns,
            Braid
        ),
    ];
}
