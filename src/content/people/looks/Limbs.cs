/*
 * Shapes the limbs so that the joint lies at the origin and a plain rotation swings them from
 * shoulder or hip.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Arms and legs, each one rigid piece that hangs from its joint at the origin.</summary>
public static class Limbs
{
    private const float ArmLength = 0.44f;

    /// <summary>
    /// What is held joins the hand before both drop by 0.44, so it is modelled round the hand's
    /// centre.
    /// </summary>
    public static Shape Arm(Look look, Shape held) =>
        Group(
            Lathe(6, (0.066f, 0.04f - ArmLength), (0.08f, 0)).Paint(look.Sleeves ?? look.Skin),
            (Sphere(0.095f, 6).Paint(look.Skin) + held).At(0, -ArmLength, 0)
        );

    /// <summary>
    /// Modelled from the floor up, then lowered by the hip height.
    /// </summary>
    public static Shape Leg(Look look) =>
        Lathe(6, (0.075f, 0.09f), (0.11f, Skeleton.HipHeight + 0.03f))
            .Gradient(look.Legs, look.Legs.Shaded(0.12f))
            .At(0, -Skeleton.HipHeight, 0) + Shoe(look.Shoes).At(0, -Skeleton.HipHeight, 0.045f);

    private static Shape Shoe(Color color) =>
        Lathe(6, (0, 0), (0.115f, 0), (0.105f, 0.09f), (0, 0.155f))
            .TurnY(30)
            .Scaled(0.95f, 1, 1.5f)
            .Gradient(color.Shaded(0.2f), color);
}
