using System.Globalization;
using Velmora.Helpers.Extensions;
using Velmora.Localization;

namespace Default;

/// <summary>Countdown texts, cell parsing and small operations on collections and scene objects.</summary>
public static partial class Utils
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>A countdown such as "45s", "5m 07s", "2h 05m 09s" or "1d 03h 00m".</summary>
    public static string SecondsToTime(int seconds)
    {
        var (d, h, m, s) = (seconds / Day, seconds % Day / Hour, seconds % Hour / Minute, seconds % Minute);
        return seconds switch
        {
            < Minute => $"{seconds}{"s".localized()}",
            < Hour => $"{m}{"m".localized()} {s:00}{"s".localized()}",
            < Day => $"{h}{"h".localized()} {m:00}{"m".localized()} {s:00}{"s".localized()}",
            _ => $"{d}{"d".localized()} {h:00}{"h".localized()} {m:00}{"m".localized()}",
        };
    }

    /// <summary>A countdown such as "27:05:09".</summary>
    public static string SecondsToTimeShort(int seconds) =>
        $"{seconds / Hour:00}:{seconds % Hour / Minute:00}:{seconds % Minute:00}";

    /// <summary>The decimal order of a value; 0 for anything below 10.</summary>
    public static int ToPowOf10(double value) => value > 9 ? (int)Math.Log10(value) : 0;

    /// <summary>A new array of the given size that starts with as much of the old one as fits.</summary>
    public static T[] CopyArray<T>(T[]? oldArray, int size)
    {
        var copy = new T[size];
        if (oldArray is not null)
            Array.Copy(oldArray, copy, Math.Min(size, oldArray.Length));
        return copy;
    }

    public static void AddOrReplace<T, K>(this IDictionary<T, K> dictionary, T key, K value) => dictionary[key] = value;

    /// <summary>The first idle component of the list, or a new copy of the template, which joins the list.</summary>
    public static T GetItem<T>(List<T>? list, T template)
        where T : Component
    {
        if (list?.Find(item => item.IsAlive() && !item.IsActiveAndEnabled) is { } idle)
            return idle;

        var copy = template.Copy();
        list?.Add(copy);
        return copy;
    }

    /// <summary>Parses the texts from <paramref name="from"/> up to <paramref name="to"/>; -1 is the end.</summary>
    public static int[] ParseInts(string[]? texts, int from = 0, int to = -1) => ParseRange<int>(texts, from, to);

    /// <inheritdoc cref="ParseInts"/>
    public static float[] Parse(string[]? texts, int from = 0, int to = -1) => ParseRange<float>(texts, from, to);

    /// <inheritdoc cref="ParseInts"/>
    public static double[] ParseDouble(string[]? texts, int from = 0, int to = -1) =>
        ParseRange<double>(texts, from, to);

    /// <summary>The squared distance over red, green, blue and alpha.</summary>
    public static float Distance(Color a, Color b) => a.Minus(b).LengthSquared();

    /// <summary>Brings angles that are at most one turn out into -180..180.</summary>
    public static Vector3 NormolizedAngle(Vector3 angles)
    {
        return new Vector3(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

        static float Wrap(float angle) =>
            angle switch
            {
                < -180 => angle + 360,
                > 180 => angle - 360,
                _ => angle,
            };
    }

    /// <summary>Puts an object and all its descendants on a layer.</summary>
    public static void SetLayer(SceneObject target, int layer) => target.SetLayerDeep(layer);

    /// <summary>Sorts in place, nearest first; hits at the same distance keep their order.</summary>
    public static void SortRaycastResult(RayHit[] hits) => hits.OrderBy(hit => hit.Distance).ToArray().CopyTo(hits, 0);

    /// <summary>The names from the root down, each after two apostrophes.</summary>
    public static string GetHierarchy(SceneObject? node) =>
        node.IsAlive() ? $"{GetHierarchy(node.Parent)}''{node.Name}" : "";

    private static T[] ParseRange<T>(string[]? texts, int from, int to)
        where T : IParsable<T>
    {
        texts ??= [];
        var end = to == -1 ? texts.Length : to;
        return from >= end || end > texts.Length
            ? []
            : Array.ConvertAll(texts[from..end], text => T.Parse(text.Replace(',', '.'), CultureInfo.InvariantCulture));
    }
}
