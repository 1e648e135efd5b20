using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Glowtown.Content;

/// <summary>The game's SVG drawings as sprites.</summary>
/// <remarks>
/// A drawing's <c>viewBox</c> gives its natural size. One that is sliced states its fixed edges as
/// <c>data-border="left bottom right top"</c>, or as one number for all four.
/// </remarks>
internal static partial class Pictures
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    /// <summary>Every packaged drawing, each read when its turn comes.</summary>
    public static IEnumerable<Sprite> All =>
        PackagedFiles.In("pictures").Select(path => Get(path["pictures/".Length..^".svg".Length]));

    /// <summary>The drawing <c>pictures/NAME.svg</c>.</summary>
    public static Sprite Get(string name) =>
        Loaded.GetOrAdd(name, static name => FromSvg(name, PackagedFiles.Read($"pictures/{name}.svg")));

    /// <summary>A sprite from a drawing that was composed in code.</summary>
    public static Sprite FromSvg(string name, string svg)
    {
        if (Numbers(ViewBox(), svg) is not [_, _, var width, var height])
            throw new FormatException($"The picture '{name}' has no viewBox.");
        var border = Numbers(Border(), svg) switch
        {
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => Vector4.Zero,
        };
        return new Sprite(svg, new Vector2(width, height)) { AssetName = name, Border = border };
    }

    private static float[] Numbers(Regex attribute, string svg) =>
        Array.ConvertAll(
            attribute.Match(svg).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-border=\"([^\"]*)\"")]
    private static partial Regex Border();
}
