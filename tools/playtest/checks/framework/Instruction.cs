using System.Reflection;
using System.Reflection.Emit;

namespace Glowtown.Playtest;

/// <summary>One step of a compiled method.</summary>
/// <param name="Operand">A metadata token, the index of a variable, or the offset that a jump leads to.</param>
internal readonly record struct Instruction(int Offset, OpCode Code, int Operand)
{
    private const byte TwoBytePrefix = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(known => (OpCode)known.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The name without its short form: "ldarg" for "ldarg.0" and "ldarg.s".</summary>
    public string Family => Code.Name!.Split('.')[0];

    /// <summary>The argument or local that is loaded or stored.</summary>
    public int Variable => Code.OperandType == OperandType.InlineNone ? Code.Name![^1] - '0' : Operand;

    public bool Jumps => Code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget;

    public bool FallsThrough => Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    public int Pops => CountOf(Code.StackBehaviourPop);

    public int Pushes => CountOf(Code.StackBehaviourPush);

    public static IEnumerable<Instruction> AllOf(MethodBase method)
    {
        var bytes = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var next = 0; next < bytes.Length; )
        {
            var offset = next;
            var code = Codes[
                bytes[next] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | bytes[next + 1]) : bytes[next]
            ];
            var at = offset + code.Size;
            (var operand, next) = code.OperandType switch
            {
                OperandType.InlineNone => (0, at),
                OperandType.ShortInlineI or OperandType.ShortInlineVar => (bytes[at], at + 1),
                OperandType.InlineVar => (BitConverter.ToUInt16(bytes, at), at + 2),
                OperandType.ShortInlineBrTarget => (at + 1 + (sbyte)bytes[at], at + 1),
                OperandType.InlineBrTarget => (at + 4 + BitConverter.ToInt32(bytes, at), at + 4),
                OperandType.InlineI8 or OperandType.InlineR => (0, at + 8),
                OperandType.InlineSwitch => (0, at + 4 + 4 * BitConverter.ToInt32(bytes, at)),
                _ => (BitConverter.ToInt32(bytes, at), at + 4),
            };
            yield return new(offset, code, operand);
        }
    }

    // A behaviour is named after what it moves, as in Popref_popi; a call's depends on the method called.
    private static int CountOf(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 or StackBehaviour.Varpop or StackBehaviour.Varpush
            ? 0
            : behaviour.ToString().Split('_').Length;
}
