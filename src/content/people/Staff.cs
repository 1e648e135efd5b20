/*
 * Creates the salon's workers, each from a trade and an index. Stylist derives a repeatable look
 * by stepping through the tables of skin, features, leggings and hair, and Worker puts that body
 * on a root at the trade's Station and adds the work settings and effects. Nothing is random, so
 * the same trade and index give the same person each time.
 */
using Game.Buildings;

namespace Glowtown.Content;

/// <summary>The stylists and cashiers.</summary>
public static class Staff
{
    /// <summary>
    /// Five tones against four leggings and four hairstyles, so a full combination of the three
    /// returns only after 20 steps.
    /// </summary>
    private static readonly Color[] SkinTones =
    [
        Complexions.Peach,
        Complexions.Cocoa,
        Complexions.Fair,
        Complexions.Honey,
        Complexions.Bronze,
    ];

    // A room's workers start with one hairstyle and uniform, so it is these that tell them apart.
    private static readonly Shape[] Features =
    [
        Heads.Earrings(Palette.Gold),
        Heads.Glasses(Palette.Cream),
        Heads.Freckles(),
        Heads.Glasses(Palette.Plum) + Heads.Earrings(Palette.Mint),
    ];
    private static readonly Color[] Leggings =
    [
        Palette.Plum.Lighter(0.12f),
        Palette.Cream,
        Palette.Denim,
        Palette.Lilac,
    ];

    private static readonly HairStyle[] Styles =
    [
        HairStyles.Bun,
        HairStyles.Bob,
        HairStyles.Ponytail,
        HairStyles.SpaceBuns,
    ];
    /// <summary>
    /// One graph for each trade, built once and shared by its workers, since PersonGraphs.Worker
    /// builds a new one at each call.
    /// </summary>
    private static readonly Dictionary<Trade, AnimatorGraph> Moves = Enum.GetValues<Trade>()
        .ToDictionary(trade => trade, PersonGraphs.Worker);

    /// <summary>A worker placed for furniture at its parent's origin; the index varies skin and hair.</summary>
    public static Worker Worker(Trade trade, int index)
    {
        var station = Station.Of(trade);
        // The root carries the station's place and yaw, so the body beneath it can be animated
        // from a neutral pose.
        var root = new SceneObject($"worker_{index}")
        {
            LocalPosition = station.WorkerPosition,
            LocalRotation = Rotations.Euler(0, station.WorkerYaw, 0),
        };
        root.AddChild(Stylist(trade, index).Body(Moves[trade]).Owner);

        // The customer's state names must match those in PersonGraphs, and the end time is also
        // the length of the Happy clip. Both effects start hidden.
        return root.Add(
            new Worker
            {
                barPoint = root.AddPoint("bar_point", Vector3.UnitY * Skeleton.BubbleHeight),
                customerAnimation = PersonStates.Served(trade),
                customerEndAnimation = trade == Trade.Cash ? "" : PersonStates.Happy,
                customerEndAnimationTime = PersonStates.HappySeconds,
                workEffect = root.AddChild(PeopleEffects.Work(trade)).Hidden(),
                boosterEffect = root.AddChild(PeopleEffects.Boost()).Hidden(),
            }
        );
    }

    /// <summary>How the worker of a trade at a place looks before any customisation.</summary>
    public static Character Stylist(Trade trade, int index)
    {
        // Shifting by the trade makes neighbouring departments start at different entries. Nails
        // at index 0 gives turn 1: Cocoa skin, Cream leggings and a Bob. The index counts from 0,
        // as a negative remainder is no valid array position.
        var turn = index + (int)trade;
        var look = new Look(SkinTones[turn % SkinTones.Length], Outfits.UniformOf(trade))
        {
            Legs = Leggings[turn % Leggings.Length],
            FaceWear = Features[(index + 2 * (int)trade) % Features.Length],
        };
        // Each copy keeps the leggings and face wear chosen above and adds only the tools. Cash
        // takes the last case and keeps its hands as they were.
        look = trade switch
        {
            Trade.Hair => look with { RightHand = HandProps.Scissors, LeftHand = HandProps.HairDryer },
            Trade.Nails => look with { RightHand = HandProps.NailFile, LeftHand = HandProps.Polish },
            Trade.MakeUp => look with { RightHand = HandProps.PowderBrush, LeftHand = HandProps.EyeShadows },
            Trade.Massage => look with { RightHand = HandProps.MassageRoller },
            Trade.Spa => look with { RightHand = HandProps.Pitcher, LeftHand = HandProps.Sponge },
            _ => look,
        };
        // Halving the index moves the hair colour on by one more step at every second worker, so
        // it drifts away from the hairstyle.
        return new Character(
            "body",
            look,
            Styles[turn % Styles.Length],
            HairColor.Natural[(turn + index / 2) % HairColor.Natural.Count]
        );
    }
}
