using Game.Buildings;

namespace Glowtown.Content;

/// <summary>The stylists and cashiers.</summary>
public static class Staff
{
    private static readonly Color[] SkinTones =
    [
        Complexions.Peach,
        Complexions.Cocoa,
        Complexions.Fair,
        Complexions.Honey,
        Complexions.Bronze,
    ];
    private static readonly HairStyle[] Styles =
    [
        HairStyles.Bun,
        HairStyles.Bob,
        HairStyles.Ponytail,
        HairStyles.SpaceBuns,
    ];
    private static readonly Dictionary<Trade, AnimatorGraph> Moves = Enum.GetValues<Trade>()
        .ToDictionary(trade => trade, PersonGraphs.Worker);

    /// <summary>A worker placed for furniture at its parent's origin; the index varies skin and hair.</summary>
    public static Worker Worker(Trade trade, int index)
    {
        var station = Station.Of(trade);
        var root = new SceneObject($"worker_{index}")
        {
            LocalPosition = station.WorkerPosition,
            LocalRotation = Rotations.Euler(0, station.WorkerYaw, 0),
        };
        root.AddChild(Stylist(trade, index).Body(Moves[trade]).Owner);

        return root.Add(
            new Worker
            {
                barPoint = root.AddPoint("bar_point", Vector3.UnitY * Skeleton.BubbleHeight),
                customerAnimation = PersonStates.Served(trade),
                customerEndAnimation = trade == Trade.Cash ? "" : PersonStates.Happy,
                customerEndAnimationTime = PersonStates.HappySeconds,
                workEffect = Off(root.AddChild(PeopleEffects.Work(trade))),
                boosterEffect = Off(root.AddChild(PeopleEffects.Boost())),
            }
        );
    }

    /// <summary>How the worker of a trade at a place looks before any customisation.</summary>
    public static Character Stylist(Trade trade, int index)
    {
        var turn = index + (int)trade;
        var look = new Look(SkinTones[turn % SkinTones.Length], Outfits.UniformOf(trade))
        {
            Legs = Palette.Plum.Lighter(0.12f),
        };
        look = trade switch
        {
            Trade.Hair => look with { RightHand = HandProps.Scissors, LeftHand = HandProps.HairDryer },
            Trade.Nails => look with { RightHand = HandProps.NailFile, LeftHand = HandProps.Polish },
            Trade.MakeUp => look with { RightHand = HandProps.PowderBrush, LeftHand = HandProps.EyeShadows },
            Trade.Massage => look with { RightHand = HandProps.MassageRoller },
            Trade.Spa => look with { RightHand = HandProps.Pitcher, LeftHand = HandProps.Sponge },
            _ => look,
        };
        return new Character(
            "body",
            look,
            Styles[turn % Styles.Length],
            HairColor.Natural[(turn + index / 2) % HairColor.Natural.Count]
        );
    }

    private static SceneObject Off(SceneObject effect)
    {
        effect.SetActive(false);
        return effect;
    }
}
