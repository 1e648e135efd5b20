namespace Glowtown.Content;

/// <summary>Everything about a person's appearance but the hair, which is swapped on its own.</summary>
public sealed record Look(Color Skin, Outfit Outfit)
{
    public Color Legs { get; init; } = Skin;

    public Color Shoes { get; init; } = Palette.Cream;

    /// <summary>The colour of long sleeves; none leaves the arms bare.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>Eyelashes, or else eyebrows.</summary>
    public bool Lashes { get; init; } = true;

    /// <summary>Glasses and the like, from <see cref="Heads"/>.</summary>
    public Shape FaceWear { get; init; } = Shape.Empty;

    /// <summary>What the right hand holds, from <see cref="HandProps"/>.</summary>
    public Shape RightHand { get; init; } = Shape.Empty;

    public Shape LeftHand { get; init; } = Shape.Empty;
}
