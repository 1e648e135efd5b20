using Game.Customers;

namespace Glowtown.Content;

/// <summary>Someone who always looks the same.</summary>
public sealed record Character(string Name, Look Look, HairStyle Hair, HairColor HairColor)
{
    public HumanoidVisualObject Body(AnimatorGraph moves) => Bodies.Build(Name, Look, moves, Hair.Template(HairColor));
}
