using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Threading;

namespace Glowtown.Playtest;

/// <summary>Runs code against a fresh copy of the game's assemblies, so that every static starts as in a new process.</summary>
/// <remarks>
/// What the code captures is rebuilt inside the copy. Captured variables of the framework's own types
/// (numbers, texts, lists of those) are written back afterwards, which is how results come out.
/// </remarks>
public sealed class Isolated : AssemblyLoadContext
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A copy that can be unloaded is compiled without tiers, which makes its launch five times slower.
    // So the first copies, at about 40 MB each, are simply kept.
    private const int CopiesKept = 48;

    private static int copiesMade;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly string? ownFolder;

    private Isolated()
        : this(Interlocked.Increment(ref copiesMade)) { }

    private Isolated(int number)
        : base(isCollectible: number > CopiesKept)
    {
        if (!IsCollectible)
            ownFolder = Path.Combine(CodeCopies.Folder, number.ToString(CultureInfo.InvariantCulture));
    }

    public static void Run(Action code)
    {
        // The thread must end before the copy is unloaded. One that lives on keeps thread statics of the copy's types
        // (the array pools have them), and .NET 10 then corrupts those of a later copy and crashes the process.
        var context = new Isolated();
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() => failure = context.Attempt(code)) { IsBackground = true };
        thread.Start();
        thread.Join();
        if (context.IsCollectible)
            context.Unload();
        failure?.Throw();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(PathFor(Default.LoadFromAssemblyName(name).Location)) : null;

    // The runtime runs the machine code that a release build puts in an assembly for only one load of each file;
    // every later load of it is compiled afresh. So each copy that is kept loads the files through links of its own.
    // A copy that can be unloaded never runs such code, so it loads the files themselves.
    private string PathFor(string file)
    {
        if (ownFolder is null)
            return file;
        var symbols = Path.ChangeExtension(file, ".pdb");
        // The symbols go beside it, so that a failure's stack trace still gives the lines.
        if (File.Exists(symbols))
            CodeCopies.Link(ownFolder, symbols);
        return CodeCopies.Link(ownFolder, file);
    }

    // The JSON library and the type converters it asks cache the types they have seen, which would keep each copy alive.
    private static bool IsOurs(AssemblyName name) =>
        name.Name is "playtest" or "Newtonsoft.Json" or "System.ComponentModel.TypeConverter"
        || name.Name!.StartsWith("Glowtown", StringComparison.Ordinal);

    private static bool IsOurs(Type type) =>
        IsOurs(type.Assembly.GetName())
        || type.GenericTypeArguments.Any(IsOurs)
        || (type.HasElementType && IsOurs(type.GetElementType()!));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(DeclaredFields).Concat(FieldsOf(type.BaseType));

    private ExceptionDispatchInfo? Attempt(Action code)
    {
        try
        {
            using var scope = EnterContextualReflection();
            ((Action)Translate(code)!)();
            return null;
        }
        catch (Exception failure)
        {
            return ExceptionDispatchInfo.Capture(failure);
        }
        finally
        {
            WriteBack();
        }
    }

    private Type Translate(Type type) =>
        IsOurs(type)
            ? Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!
            : type;

    private object? Translate(object? value)
    {
        if (value is null || (value is not Delegate && !IsOurs(value.GetType())))
            return value;
        if (twins.TryGetValue(value, out var known))
            return known;
        var type = Translate(value.GetType());
        return value switch
        {
            Enum => Enum.ToObject(type, value),
            Delegate call => Delegate.CreateDelegate(type, Translate(call.Target), TranslateMethod(call.Method)),
            Array array => TranslateArray(array, type),
            _ => TranslateFields(value, type),
        };
    }

    private MethodInfo TranslateMethod(MethodInfo method) =>
        Translate(method.DeclaringType!)
            .GetMethods(DeclaredFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);

    private Array TranslateArray(Array array, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            twin.SetValue(Translate(array.GetValue(i)), i);
        return twin;
    }

    private object TranslateFields(object value, Type type)
    {
        var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (source, target) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
        {
            // The compiler caches sibling lambdas in a closure; they are made again when needed.
            if (!source.Name.StartsWith("<>9", StringComparison.Ordinal))
                target.SetValue(twin, Translate(source.GetValue(value)));
        }
        return twin;
    }

    private void WriteBack()
    {
        foreach (var (value, twin) in twins)
        {
            foreach (var (target, source) in FieldsOf(value.GetType()).Zip(FieldsOf(twin.GetType())))
            {
                var result = source.GetValue(twin);
                if (
                    !IsOurs(target.FieldType)
                    && result is not Delegate
                    && (result is null || !IsOurs(result.GetType()))
                )
                    target.SetValue(value, result);
            }
        }
        twins.Clear();
    }
}
