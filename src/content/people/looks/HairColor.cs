namespace Glowtown.Content;

/// <summary>A hair dye, with the material that tints a hair model.</summary>
public sealed record HairColor(string Name, Color Color)
{
    public static readonly HairColor Chestnut = new("chestnut", Color.Hex(0x96552F));
    public static readonly HairColor Blonde = new("blonde", Color.Hex(0xFFD36B));
    public static readonly HairColor Raven = new("raven", Color.Hex(0x463A56));
    public static readonly HairColor Ginger = new("ginger", Color.Hex(0xF47B33));
    public static readonly HairColor Silver = new("silver", Color.Hex(0xE9E6F5));
    public static readonly HairColor Cherry = new("cherry", Color.Hex(0xD9364F));
    public static readonly HairColor Candy = new("candy", Color.Hex(0xFF8FC4));
    public static readonly HairColor Lavender = new("lavender", Color.Hex(0xB18CFF));
    public static readonly HairColor Ocean = new("ocean", Color.Hex(0x4FB4FF));
    public static readonly HairColor Mint = new("mint", Color.Hex(0x62E6BC));

    /// <summary>The colours that people arrive with.</summary>
    public static readonly IReadOnlyList<HairColor> Natural = [Chestnut, Blonde, Raven, Ginger];

    /// <summary>Every dye on offer. Saves hold a dye's place here, so a new one goes at the end.</summary>
    public static readonly IReadOnlyList<HairColor> All =
    [
        Chestnut,
        Blonde,
        Raven,
        Ginger,
        Silver,
        Cherry,
        Candy,
        Lavender,
        Ocean,
        Mint,
    ];

    public Material Material { get; } = new() { AssetName = $"hair {Name}", Color = Color };
}
