using Game.UI;

namespace Glowtown.Content;

/// <summary>Interface pictures of people, hair and clothes, drawn from the models themselves.</summary>
public static class Portraits
{
    private const float HairReach = 0.8f;

    private static readonly Vector3 HairCentre = new(0, 0.12f, 0);
    private static readonly Shape ModelHead = Heads.Awake(new Look(Complexions.Peach, Outfits.SalonApron));
    private static readonly Sprite ModelFace = ShapeIcons.CloseUp("face", ModelHead, HairCentre, HairReach);

    /// <summary>The face, the white hair that a dye tints, and the trimmings, as the three layers of an icon.</summary>
    public static IconInfo Layers(HairStyle style) =>
        new(
            ModelFace,
            ShapeIcons.CloseUp(style.Name, style.Strands.Glossy(), HairCentre, HairReach, ModelHead),
            style.Trim is { } trim
                ? ShapeIcons.CloseUp($"{style.Name} trim", trim, HairCentre, HairReach, ModelHead + style.Strands)
                : null
        );

    /// <summary>The bare head of someone, to wear the hair layers of <see cref="Layers"/> in place of the model's.</summary>
    public static Sprite Face(string name, Look look) =>
        ShapeIcons.CloseUp($"face {name}", Heads.Awake(look), HairCentre, HairReach);

    public static Sprite Of(HairStyle style, HairColor color) =>
        ShapeIcons.CloseUp(style.Name, ModelHead + style.Dyed(color), HairCentre, HairReach);

    public static Sprite Of(Outfit outfit) => ShapeIcons.Of(outfit.Name, outfit.Shape, yaw: 14, pitch: 12);

    /// <summary>Someone's head and shoulders.</summary>
    public static Sprite Of(Character character)
    {
        var look = character.Look;
        var head = Heads.Awake(look) + character.Hair.Dyed(character.HairColor);
        var arms = Limbs.Arm(look, Shape.Empty).TurnZ(14).At(Skeleton.Shoulder).MirrorX();
        var bust = Shapes.Group(head.At(0, Skeleton.HeadHeight, 0), look.Outfit.Shape, arms);
        return ShapeIcons.CloseUp(character.Name, bust, new Vector3(0, 1.55f, 0), reach: 0.8f);
    }
}
