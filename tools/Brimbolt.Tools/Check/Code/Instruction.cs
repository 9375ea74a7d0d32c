using System.Buffers.Binary;
using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Emit;

namespace Brimbolt.Tools;

/// <summary>An instruction of a compiled method.</summary>
/// <param name="Name">The operation without its short forms: "ldloc" for "ldloc.2" and "ldloc.s" too.</param>
/// <param name="Operand">A constant, an index or a token, also where the short form implies it.</param>
/// <param name="Targets">The offsets to which it may jump.</param>
internal sealed record Instruction(int Offset, OpCode Code, string Name, int Operand, int[] Targets)
{
    private const byte TwoBytePrefix = 0xfe;

    private static readonly FrozenDictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToFrozenDictionary(code => code.Value);

    public bool FallsThrough => Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    /// <summary>How many values it takes, unless it is a call. Their kinds are listed in the name: "Popref_popi".</summary>
    public int Pops => Code.StackBehaviourPop is StackBehaviour.Pop0 or StackBehaviour.Varpop
        ? 0
        : $"{Code.StackBehaviourPop}".Split('_').Length;

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        var bytes = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < bytes.Length;)
        {
            yield return Read(bytes, ref at);
        }
    }

    private static Instruction Read(byte[] bytes, ref int at)
    {
        int Word(int from) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(from));

        var offset = at;
        var code = Codes[bytes[at] == TwoBytePrefix ? BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at)) : bytes[at]];
        var start = at + code.Size;
        var (name, suffix) = (Path.GetFileNameWithoutExtension(code.Name!), Path.GetExtension(code.Name!).TrimStart('.'));
        var isImplied = int.TryParse(suffix.Replace('m', '-'), out var implied);
        var (length, operand) = code.OperandType switch
        {
            OperandType.InlineNone => (0, implied),
            OperandType.ShortInlineVar => (1, bytes[start]),
            OperandType.ShortInlineI or OperandType.ShortInlineBrTarget => (1, (sbyte)bytes[start]),
            OperandType.InlineVar => (2, BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(start))),
            OperandType.InlineI8 or OperandType.InlineR => (8, 0),
            OperandType.InlineSwitch => (4 + 4 * Word(start), Word(start)),
            _ => (4, Word(start)),
        };
        var next = at = start + length;
        int[] targets = code.OperandType switch
        {
            OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget => [next + operand],
            OperandType.InlineSwitch => [.. Enumerable.Range(1, operand).Select(arm => next + Word(start + 4 * arm))],
            _ => [],
        };
        return new(offset, code, isImplied || suffix == "s" ? name : code.Name!, operand, targets);
    }
}
