/*
 * Starts from the static fields of the game's assemblies and follows references through queues, so
 * that deep chains do not use up the stack. Every object reached is remembered once in seen, from
 * which most totals are drawn at the end. Living objects are followed before destroyed ones, and
 * the last field of the game's own travels along as the origin, to name who holds something
 * destroyed. An instance holds the state of one count, so Take makes a new one each time.
 */
using System.Reflection;

namespace Glowtown.Playtest;

/// <summary>Counts all that the game still holds on to, by following every reference from its static fields.</summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> referenceFields = [];
    /// <summary>
    /// Compares by identity, so two equal strings or records count as two objects, and no Equals of
    /// the game's is run.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Holder, FieldInfo? Origin)> pending = [];

    /// <summary>What belongs to a scene that is gone. It is followed last, so that its holders outside can be named.</summary>
    private readonly Queue<(object Holder, FieldInfo? Origin)> pendingDestroyed = [];
    private readonly Dictionary<string, long> counts = [];

    private Census() { }

    /// <summary>The totals by name, and finer counts that tell where any growth lies.</summary>
    public static Dictionary<string, long> Take(GameDriver game)
    {
        // The log lines and started sounds pile up with playing time, so they are emptied first;
        // otherwise they would look like growth.
        game.Log.ClearLines();
        game.Sounds.Started.Clear();
        var counts = new Census().Count();
        counts[Totals.Kilobytes] = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        return counts;
    }

    private static bool IsFramework(Type type) =>
        type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : [type, .. Lineage(type.BaseType)];

    /// <summary>
    /// Base types are added for the sake of closed generic ones: for a class derived from
    /// Base&lt;Item&gt;, the statics of Base&lt;Item&gt; are found this way. Open generic types are
    /// left out because their fields have no value to read, and Distinct keeps shared bases from
    /// being read twice.
    /// </summary>
    private static IEnumerable<FieldInfo> StaticFields() =>
        new[]
        {
            typeof(Runtime),
            typeof(Velmora.Saves.SavePrefs),
            typeof(VL.VLSdk),
            typeof(Game.SyncTime),
            typeof(Content.GlowtownContent),
        }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(Lineage)
            .Where(type => !type.ContainsGenericParameters && !IsFramework(type))
            .Distinct()
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && MayRefer(field.FieldType));

    /// <summary>
    /// Tells whether a value of this type can lead to an object. An int cannot, nor can a struct of
    /// two floats, but a struct with a string field can. Leaving the others out saves reading
    /// fields that lead nowhere.
    /// </summary>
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
            Reach(field.GetValue(null), field);
        while (pending.TryDequeue(out var next))
            Follow(next.Holder, next.Origin);
        // Living objects still go first here, but the origin is dropped, so what is reached only
        // through a destroyed object is counted without naming a holder. Otherwise one leaked
        // window would be blamed for all of its own parts.
        while (pending.TryDequeue(out var next) || pendingDestroyed.TryDequeue(out next))
            Follow(next.Holder, origin: null);

        foreach (var root in Scenes.Roots)
            Add($"objects under {root.Name}", root.SelfAndDescendants().Count());
        Add(Totals.Objects, seen.OfType<SceneObject>().Count(found => found.IsAlive()));
        Add(Totals.Destroyed, seen.OfType<SceneObject>().Count(found => !found.IsAlive()));
        Add(Totals.Listeners, seen.OfType<SignalBase>().Sum(signal => signal.ListenerCount));
        Add(Totals.Everything, seen.Count);
        Add(Totals.Textures, seen.OfType<Texture>().Count());
        return counts;
    }

    /// <summary>
    /// Adds to an existing count, so roots that share a name are summed under it.
    /// </summary>
    private void Add(string name, long count) => counts[name] = counts.GetValueOrDefault(name) + count;

    /// <param name="origin">The last field of the game's own on the way here.</param>
    private void Reach(object? found, FieldInfo? origin)
    {
        // Types and threads lead out of the game, into the whole process.
        if (found is null or MemberInfo or Assembly or Task or System.Threading.Timer or HttpClient or Pointer)
            return;
        // Boxed values are new objects at each read and would never be found in seen, so they are
        // followed every time and stay out of the totals.
        if (found is not ValueType && !seen.Add(found))
            return;

        var isDestroyed = found is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };
        (isDestroyed ? pendingDestroyed : pending).Enqueue((found, origin));
        if (isDestroyed && origin is not null)
            Add($"destroyed {found.GetType().Name} held by {origin.DeclaringType}.{origin.Name}", 1);
    }

    private void Follow(object holder, FieldInfo? origin)
    {
        if (holder is not Array array)
        {
            // Framework types, signals and structs hand on the origin they came with. For a game
            // field holding a List of windows, a destroyed window is thus put down to that field
            // and not to the list's inner array. A null origin stays null all the way down.
            var isPlumbing = origin is null || holder is SignalBase or ValueType || IsFramework(holder.GetType());
            foreach (var field in FieldsOf(holder.GetType()))
                Reach(field.GetValue(holder), isPlumbing ? origin : field);
        }
        else if (MayRefer(array.GetType().GetElementType()!))
        {
            foreach (var element in array)
                Reach(element, origin);
        }
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!referenceFields.TryGetValue(type, out var fields))
        {
            // Reflection does not return the private fields of base classes, so each level of the
            // lineage is asked for its own. The result is kept per type, as the same types come up
            // again and again.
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
        public const string Everything = "objects of any kind";
        public const string Kilobytes = "kB of managed memory";

        /// <summary>
        /// The endurance trial holds these names to its tolerance and merely reports growth in the
        /// others, so a total left out here would no longer fail a run.
        /// </summary>
        public static readonly string[] All = [Objects, Destroyed, Listeners, Textures, Everything, Kilobytes];
    }
}
