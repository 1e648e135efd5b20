using System.Reflection;

namespace Glowtown.Playtest;

/// <summary>Counts all that the game still holds on to, by following every reference from its static fields.</summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> referenceFields = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> pending = [];

    private Census() { }

    /// <summary>The totals by name, and under a type's name the number of its objects.</summary>
    public static Dictionary<string, long> Take(GameDriver game)
    {
        game.Log.ClearLines();
        game.Sounds.Started.Clear();
        var counts = new Census().Count();
        counts[Totals.Kilobytes] = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        return counts;
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];

    private static IEnumerable<FieldInfo> StaticFields() =>
        new[] { typeof(Runtime), typeof(Velmora.Saves.SavePrefs), typeof(VL.VLSdk), typeof(Game.SyncTime), typeof(Content.GlowtownContent) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(Lineage)
            .Where(type => !type.ContainsGenericParameters && !type.Assembly.FullName!.StartsWith("System"))
            .Distinct()
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && MayRefer(field.FieldType));

    private static bool MayRefer(Type type) =>
        !type.IsPointer
        && !type.IsByRefLike
        && (
            !type.IsValueType
            || (
                !type.IsPrimitive
                && type.GetFields(Declared | BindingFlags.Instance).Any(field => MayRefer(field.FieldType))
            )
        );

    private Dictionary<string, long> Count()
    {
        foreach (var field in StaticFields())
            Reach(field.GetValue(null));
        while (pending.TryPop(out var next))
            Follow(next);

        var counts = seen.CountBy(found => found.GetType()).GroupBy(type => $"{type.Key}")
            .ToDictionary(name => name.Key, name => name.Sum(type => (long)type.Value));
        counts[Totals.Objects] = seen.OfType<SceneObject>().Count(found => found.IsAlive());
        counts[Totals.Destroyed] = seen.OfType<SceneObject>().Count(found => !found.IsAlive());
        counts[Totals.Listeners] = seen.OfType<SignalBase>().Sum(signal => signal.ListenerCount);
        counts[Totals.Textures] = seen.OfType<Texture>().Count();
        return counts;
    }

    private void Reach(object? found)
    {
        // Types and threads lead out of the game, into the whole process.
        if (found is null or MemberInfo or Assembly or Task or System.Threading.Timer or HttpClient or Pointer)
            return;
        if (found is ValueType || seen.Add(found))
            pending.Push(found);
    }

    private void Follow(object holder)
    {
        if (holder is not Array array)
        {
            foreach (var field in FieldsOf(holder.GetType()))
                Reach(field.GetValue(holder));
        }
        else if (MayRefer(array.GetType().GetElementType()!))
        {
            foreach (var element in array)
                Reach(element);
        }
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!referenceFields.TryGetValue(type, out var fields))
        {
            var all = Lineage(type).SelectMany(level => level.GetFields(Declared | BindingFlags.Instance));
            referenceFields[type] = fields = [.. all.Where(field => MayRefer(field.FieldType))];
        }
        return fields;
    }

    public static class Totals
    {
        public const string Objects = "scene objects";
        public const string Destroyed = "destroyed objects still held";
        public const string Listeners = "listeners";
        public const string Textures = "textures";
        public const string Kilobytes = "kB of managed memory";

        public static readonly string[] All = [Objects, Destroyed, Listeners, Textures, Kilobytes];
    }
}
