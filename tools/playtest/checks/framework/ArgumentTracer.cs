using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glowtown.Playtest;

/// <summary>Reads compiled code to find the names that it hands to a method, directly or through helpers.</summary>
/// <remarks>It follows literals, fields and parameters. What is joined or computed on the way is not seen.</remarks>
internal sealed class ArgumentTracer
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>For each parameter or captured variable, what is put into it (a text, a field or a parameter) and by whom.</summary>
    private readonly ILookup<object, (object Origin, Type Caller)> arguments;

    public ArgumentTracer(params IEnumerable<Assembly> assemblies) =>
        arguments = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .SelectMany(method => new MethodWalk(method).Arguments())
            .ToLookup(passed => passed.Target, passed => (passed.Origin, Outermost(passed.Caller)));

    /// <summary>The literals that reach the first parameter of any of the methods, with the class that has each.</summary>
    public IEnumerable<(Type Caller, string Name)> LiteralsPassedTo(IEnumerable<MethodInfo> methods) =>
        OriginsOf<string>(methods);

    /// <summary>The fields whose values reach the first parameter of any of the methods.</summary>
    public IEnumerable<FieldInfo> FieldsPassedTo(IEnumerable<MethodInfo> methods) =>
        OriginsOf<FieldInfo>(methods).Select(entry => entry.Origin).Distinct();

    // Lambdas and routines are compiled into nested classes.
    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private IEnumerable<(Type Caller, T Origin)> OriginsOf<T>(IEnumerable<MethodInfo> methods)
    {
        var seen = methods.Select(method => Parameter.Of(method, 0)).ToHashSet<object>();
        var pending = new Queue<object>(seen);
        while (pending.TryDequeue(out var target))
        {
            foreach (var (origin, caller) in arguments[target])
            {
                if (origin is T wanted)
                    yield return (caller, wanted);
                if (origin is not string && seen.Add(origin))
                    pending.Enqueue(origin);
            }
        }
    }

    private sealed record Parameter(Module Module, int MethodToken, int Position)
    {
        public static Parameter Of(MethodBase method, int position) =>
            new(method.Module, method.MetadataToken, position);
    }

    /// <summary>One pass over a method, with the possible origins of each value in the place of the value.</summary>
    private sealed class MethodWalk(MethodBase method)
    {
        private readonly List<(object, object, Type)> passed = [];
        private readonly Dictionary<int, object[]> locals = [];
        private readonly Dictionary<int, List<object[]>> stackAtJumpTarget = [];
        private readonly Type[] typeArguments = method.DeclaringType!.GetGenericArguments();
        private readonly Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        private List<object[]>? stack = [];

        public List<(object Target, object Origin, Type Caller)> Arguments()
        {
            foreach (var step in Instruction.AllOf(method))
            {
                stack = Merge(stack, stackAtJumpTarget.GetValueOrDefault(step.Offset));
                Perform(step);
                if (step.Jumps)
                    stackAtJumpTarget[step.Operand] = Merge(stack, stackAtJumpTarget.GetValueOrDefault(step.Operand));
                if (!step.FallsThrough)
                    stack = null;
            }
            return passed;
        }

        private static List<object[]> Merge(List<object[]>? one, List<object[]>? other) =>
            one is null || other is null
                ? [.. one ?? other ?? []]
                : [.. one.Zip(other, (a, b) => a.Union(b).ToArray())];

        private void Perform(Instruction step)
        {
            if (step.Family is "call" or "callvirt" or "newobj")
            {
                Call(
                    method.Module.ResolveMethod(step.Operand, typeArguments, methodArguments)!,
                    step.Family == "newobj"
                );
                return;
            }

            var taken = step.Pops > 0 ? Pop() : [];
            for (var i = 1; i < step.Pops; i++)
                Pop();
            if (step.Family == "stloc")
                locals[step.Variable] = taken;
            if (step.Family == "stfld" && FieldOf(step).DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute)))
                Pass(taken, FieldOf(step));
            stack!.AddRange(Enumerable.Repeat(OriginsLoadedBy(step, taken), step.Pushes));
        }

        private object[] OriginsLoadedBy(Instruction step, object[] taken) =>
            step.Family switch
            {
                "ldstr" => [method.Module.ResolveString(step.Operand)],
                "ldfld" => [FieldOf(step)],
                "ldarg" => [Parameter.Of(method, step.Variable - (method.IsStatic ? 0 : 1))],
                "ldloc" => locals.GetValueOrDefault(step.Variable, []),
                "dup" => taken,
                _ => [],
            };

        private void Call(MethodBase callee, bool creates)
        {
            foreach (var parameter in Enumerable.Reverse(callee.GetParameters()))
            {
                var origins = Pop();
                if (parameter.ParameterType == typeof(string))
                    Pass(origins, Parameter.Of(callee, parameter.Position));
            }
            if (!callee.IsStatic && !creates)
                Pop();
            if (creates || (callee is MethodInfo { ReturnType: var result } && result != typeof(void)))
                stack!.Add([]);
        }

        private FieldInfo FieldOf(Instruction step) =>
            method.Module.ResolveField(step.Operand, typeArguments, methodArguments)!;

        private void Pass(object[] origins, object target) =>
            passed.AddRange(origins.Select(origin => (target, origin, method.DeclaringType!)));

        // A catch block begins with an exception that no instruction has pushed.
        private object[] Pop()
        {
            if (stack is not [.., var top])
                return [];
            stack.RemoveAt(stack.Count - 1);
            return top;
        }
    }
}
