/*
 * Creates the managers as figures ready to place. CharacterOf chooses a look by trade, and For
 * joins it to the behaviour of the same trade; General does the same for the head of the salon.
 * Both rely on Figure, which wraps the body in an outer object that carries the walker, if there
 * is one, and the manager component. Suit supplies the common outfit, which the characters adjust
 * using with-expressions.
 */
using Game.Customers;
using static Glowtown.Content.Palette;
using static Glowtown.Content.PersonStates;
using static Glowtown.Content.Shapes;
using static Glowtown.Content.Tailor;

namespace Glowtown.Content;

/// <summary>The managers of the departments and of the whole salon.</summary>
public static class Managers
{
    /// <summary>
    /// The with-expression replaces only what it names, so the clipboard that Suit puts in the left
    /// hand stays beside the coffee in the right.
    /// </summary>
    public static readonly Character GeneralManager = new(
        "general_manager",
        Suit(Complexions.Peach, Navy, Gold, skirt: false) with
        {
            FaceWear = Heads.Moustache(HairColor.Silver.Color),
            RightHand = HandProps.Coffee,
        },
        new("top_hat", Wigmaker.Cap(Wigmaker.Clipped), TopHat()),
        HairColor.Silver
    );

    /// <summary>
    /// A trade without its own case gets the spa manager's look here and the spa's behaviour in
    /// For, with no error. A new trade therefore needs a case in both switches.
    /// </summary>
    public static Character CharacterOf(Trade trade) =>
        trade switch
        {
            Trade.Hair => new(
                "hair_manager",
                Suit(Complexions.Honey, Plum.Lighter(0.1f), Pink, skirt: false) with
                {
                    FaceWear = Heads.Moustache(Charcoal),
                },
                HairStyles.Quiff,
                HairColor.Raven
            ),
            Trade.Nails => new(
                "nails_manager",
                Suit(Complexions.Cocoa, Lilac.Shaded(0.3f), Gold, skirt: true) with
                {
                    RightHand = HandProps.Megaphone,
                },
                HairStyles.Curls,
                HairColor.Cherry
            ),
            Trade.MakeUp => new(
                "make_up_manager",
                Suit(Complexions.Fair, Alert, Charcoal, skirt: true) with
                {
                    FaceWear = Heads.Glasses(Charcoal),
                },
                HairStyles.Beehive,
                HairColor.Raven
            ),
            Trade.Massage => new(
                "massage_manager",
                Suit(Complexions.Bronze, Teal, Gold, skirt: false),
                HairStyles.Bun,
                HairColor.Chestnut
            ),
            _ => new(
                "spa_manager",
                Suit(Complexions.Peach, Denim, Coral, skirt: true) with
                {
                    FaceWear = Heads.Earrings(Gold),
                },
                HairStyles.Braid,
                HairColor.Ginger
            ),
        };

    public static DepartmentManager For(Trade trade)
    {
        // The type chosen here also settles whether the figure walks: the test below passes for
        // SimpleDepartmentManager and anything derived from it, and only then does Figure add a
        // walker.
        DepartmentManager manager = trade switch
        {
            Trade.Hair => new SimpleDepartmentManager(),
            Trade.Nails => new SimpleDepartmentManagerWithCustomAnimation { customAnimationName = Rally },
            Trade.MakeUp => Inspiring(Pink),
            Trade.Massage => new StationaryDepartmentManager(),
            _ => Inspiring(Sky),
        };
        manager.appearingAnimation = Appear;
        manager.actionAnimations = [TakeNotes, Point, Applaud];
        // The manager goes on last, to an object that already holds its body and any walker.
        return Figure(CharacterOf(trade), walks: manager is SimpleDepartmentManager).Add(manager);
    }

    public static GeneralManager General()
    {
        var figure = Figure(GeneralManager, walks: true);
        // The centre is at half the height of 2.3, so the box stands on the floor and reaches just
        // over the figure's head height of a tall hat or less.
        figure.Add(new BoxCollider { Center = new Vector3(0, 1.15f, 0), Size = new Vector3(1.1f, 2.3f, 1.1f) });
        return figure.Add(
            new GeneralManager { appearingAnimation = Appear, actionAnimations = [TakeNotes, Wave, Idle] }
        );
    }

    private static SceneObject Figure(Character character, bool walks)
    {
        // The body is a child, so its animator stays on the inner object while movement and
        // management act on the outer one. Callers get the outer object back.
        var figure = new SceneObject(character.Name);
        figure.AddChild(character.Body(PersonGraphs.Manager).Owner);
        if (walks)
            figure.AddWalker();
        return figure;
    }

    private static StationaryDepartmentManagerFxWorkers Inspiring(Color color) =>
        new() { effects = [new(HumanoidVisualObject.PartType.Head, PeopleEffects.Inspiration(color))] };

    private static Look Suit(Color skin, Color cloth, Color tie, bool skirt)
    {
        // One flag keeps the outfit consistent: a skirt brings bare legs in the skin colour, a bow
        // tie and lashes, while trousers bring legs in the suit's cloth and a long tie.
        var lower = skirt ? Skirt(cloth, 0.42f, 0.3f) : Hips(cloth);
        var badge = Badge(Outlines.Star(0.055f, 0.028f), Gold, -0.16f, 0.96f);
        return new Look(
            skin,
            new("suit", Group(Top(cloth), lower, ShirtFront(Cream), skirt ? BowTie(tie) : Tie(tie), badge))
        )
        {
            Sleeves = cloth,
            Legs = skirt ? skin : cloth,
            Shoes = Charcoal,
            Lashes = skirt,
            LeftHand = HandProps.Clipboard,
        };
    }

    /// <summary>
    /// The profile has points at heights 0.04 and 0.14 so that one ring of faces lies between them.
    /// Its centres are at about 0.09 and turn gold as the hat band; the brim, near 0.02, and the
    /// crown, near 0.28, stay navy.
    /// </summary>
    private static Shape TopHat() =>
        Lathe(12, (0.2f, 0), (0.42f, 0), (0.27f, 0.04f), (0.275f, 0.14f), (0.31f, 0.42f), (0, 0.42f))
            .PaintFaces((centre, _) => centre.Y is > 0.04f and < 0.14f ? Gold : Navy)
            .Pinned(150, 12, 0.88f);
}
