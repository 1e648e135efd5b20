/*
 * Makes bad data from good at two depths. Damage works on bytes and may leave anything, while
 * Falsify and FalsifyText keep the form and change what it holds; DamageJson draws between the
 * two. Rewrite does the JSON work: it picks one place in the tree, and JSON nested in a text comes
 * back to it through DamageJson or FalsifyText. The choices come from the Random passed in, so the
 * same seed and order of calls give the same damage.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Glowtown.Playtest;

/// <summary>Damages data as a failing disk, a careless editor or a hostile server would.</summary>
internal sealed class Vandal(Random random)
{
    private static readonly long[] Integers = [0, -1, 1, 2, 7, 99, -1000, 100_000, int.MaxValue, int.MinValue];

    private static readonly double[] Fractions =
    [
        0,
        -1,
        -1e30,
        1e-300,
        1e12,
        1e38,
        1e300,
        double.MaxValue,
        double.NaN,
        double.PositiveInfinity,
        double.NegativeInfinity,
    ];

    /// <summary>
    /// Includes a broken format string, "{0}{", and the Turkish i letters, whose upper and lower
    /// case depend on the culture.
    /// </summary>
    private static readonly string[] Words =
    [
        "",
        " ",
        "nonsense",
        "department_1",
        "DEPARTMENT_1",
        "cashier_3",
        "parking",
        "firstworld",
        "city_3",
        "{0}{",
        "<b>",
        "İı\0",
    ];

    /// <summary>
    /// Written out raw, so 1e999 reaches the reader as a number too large for a double.
    /// </summary>
    private static readonly string[] Shapes =
    [
        "null",
        "[]",
        "{}",
        "[null]",
        "[[]]",
        "true",
        "\"\"",
        "0",
        "1e999",
        "[{}]",
    ];

    public T AnyOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Cuts bytes off or out, or overwrites, flips or repeats some.</summary>
    public byte[] Damage(byte[] bytes)
    {
        if (bytes is [])
            return [0];
        var at = random.Next(bytes.Length);
        // Favours short stretches: the inner draw gives a bound from 1 to 512. With a bound of 8
        // the stretch has 1 to 8 bytes, cut off at the end of the data.
        var end = Math.Min(at + 1 + random.Next(1 << random.Next(10)), bytes.Length);
        var noise = new byte[end - at];
        random.NextBytes(noise);
        // Case 5 uses Skip because at + 4 can lie past the end, where a range would throw. The
        // last arm, drawn twice in eight, flips a single bit.
        byte[] damaged = random.Next(8) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. bytes[end..]],
            2 => [.. bytes[..at], .. noise, .. bytes[end..]],
            3 => [.. bytes[..at], .. new byte[end - at], .. bytes[end..]],
            4 => [.. bytes[..end], .. bytes[at..]],
            5 => [.. bytes[..at], 0xFF, 0xFF, 0xFF, 0x7F, .. bytes.Skip(at + 4)],
            _ => [.. bytes[..at], (byte)(bytes[at] ^ (1 << random.Next(8))), .. bytes[(at + 1)..]],
        };
        return random.Next(4) == 0 ? Damage(damaged) : damaged;
    }

    public string Damage(string text) => Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(text)));

    /// <summary>Damages the bytes, the shape or the values of a JSON text.</summary>
    public string DamageJson(string json) =>
        random.Next(20) switch
        {
            0 => AnyOf([.. Shapes, "", new string('[', 100_000)]),
            < 7 => Damage(json),
            < 14 => Rewrite(json, anyShape: true),
            _ => Falsify(json),
        };

    /// <summary>Puts nonsense into one place of a JSON text, which stays readable as what it was.</summary>
    public string Falsify(string json) => Rewrite(json, anyShape: false);

    /// <summary>Nonsense of the same kind: a number for a number, also inside a text of parts.</summary>
    public string FalsifyText(string text)
    {
        if (text is ['[' or '{', .., ']' or '}'] && IsJson(text))
            return Falsify(text);
        // Changes one part only: "5|abc" can become "-1|abc". The parts hold no bar, so they are
        // not split again.
        if (text.Split('|') is [_, _, ..] parts)
        {
            var index = random.Next(parts.Length);
            parts[index] = FalsifyText(parts[index]);
            return string.Join('|', parts);
        }
        if (long.TryParse(text, out _))
            return FormattableString.Invariant($"{Integer()}");
        // Whole numbers are dealt with above, so a leading digit here is taken for a date, a time
        // or a fraction: "1.5" can become "1E+300".
        if (text is [>= '0' and <= '9', ..])
            return text.Contains('T') ? AnyOf(["0001-01-01T00:00:00", "9999-12-31T23:59:59"])
                : text.Contains(':') ? "-1.00:00:00"
                : FormattableString.Invariant($"{Fraction()}");
        return AnyOf(Words);
    }

    public int Integer() => (int)AnyOf(Integers);

    public double Fraction() => AnyOf(Fractions);

    /// <summary>
    /// Keeps dates as plain texts; as DateTime values, FalsifyValue would leave them unchanged.
    /// </summary>
    private static JToken Parse(string json) =>
        JToken.ReadFrom(new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None });

    private static bool IsJson(string text)
    {
        try
        {
            return Parse(text) is JContainer;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private string Rewrite(string json, bool anyShape)
    {
        // Text that does not parse throws here; a single value or an empty container has no place
        // to change.
        if (Parse(json) is not JContainer { HasValues: true } root)
            return json;

        // A text with JSON inside stands for many values, so it is chosen the more often.
        var places = root.Descendants()
            .Where(token => token is not JProperty)
            .SelectMany(token =>
                Enumerable.Repeat(token, token is JValue { Value: string text } ? 1 + text.Length / 40 : 1)
            );
        // The first arm that fits wins. A text of 80 characters is in the list 1 + 80 / 40 = 3
        // times, a number once.
        switch (AnyOf([.. places]))
        {
            case JValue { Value: string nested } place when anyShape && IsJson(nested):
                place.Value = DamageJson(nested);
                break;
            case var place when anyShape:
                place.Replace(new JRaw(AnyOf(Shapes)));
                break;
            case JValue place:
                place.Value = FalsifyValue(place.Value);
                break;
            case { Parent: JArray } item when random.Next(2) == 0:
                item.AddAfterSelf(item.DeepClone());
                break;
            // A value inside a property cannot be removed alone, so the whole property goes.
            case var place:
                (place.Parent as JProperty ?? place).Remove();
                break;
        }
        return root.ToString(Formatting.None);
    }

    /// <summary>
    /// JSON whole numbers arrive as long. Null and other kinds are returned unchanged.
    /// </summary>
    private object? FalsifyValue(object? value) =>
        value switch
        {
            long => (long)Integer(),
            double => Fraction(),
            string text => FalsifyText(text),
            bool flag => !flag,
            _ => value,
        };
}
