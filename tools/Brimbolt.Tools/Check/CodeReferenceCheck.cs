/*
 * Searches the raw IL of the module that holds Texts. Run first collects the tokens of the methods
 * that EndsWithTextId accepts, then slides over each method body and looks back from a call to one
 * of them, or to Sounds.Play, for its constants. A token has meaning only within its module, so
 * the text readers and the strings are both taken from Rules.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Metadata;

namespace Brimbolt.Tools;

/// <summary>
/// The texts and sounds that the rules ask for by a constant exist. It looks through the compiled code for a constant
/// that is loaded just before the call; what is computed only shows, as a warning, when the gallery reaches it.
/// </summary>
internal sealed class CodeReferenceCheck : ContentCheck
{
    /// <summary>
    /// One opcode byte and a four byte operand, the size of each instruction looked for here.
    /// </summary>
    private const int Instruction = 5;
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Module Rules = typeof(Texts).Module;

    protected override void Run()
    {
        var methods = Rules.GetTypes().SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>().ToList();
        var textReaders = methods.Where(EndsWithTextId).Select(method => method.MetadataToken).ToHashSet();
        var playSound = typeof(Sounds).GetMethod(nameof(Sounds.Play))!.MetadataToken;
        foreach (var method in methods)
        {
            var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            int? Operand(int at, ILOpCode op) =>
                at >= 0 && code[at] == (int)op ? BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at + 1)) : null;

            At($"{method.DeclaringType!.FullName}.{method.Name}", () =>
            {
                // Moves by one byte and not by one instruction, since lengths are not decoded. The
                // bound leaves room for the operand.
                for (var at = 0; at + Instruction <= code.Length; at++)
                {
                    // No method has the token 0, so other bytes match neither branch.
                    var callee = Operand(at, ILOpCode.Call) ?? Operand(at, ILOpCode.Callvirt) ?? 0;
                    if (textReaders.Contains(callee) && Operand(at - Instruction, ILOpCode.Ldc_i4) is { } id)
                    {
                        ExpectTexts(id);
                    }
                    else if (callee == playSound
                        && Operand(at - Instruction, ILOpCode.Ldc_r4) is not null
                        && Operand(at - (2 * Instruction), ILOpCode.Ldstr) is { } name)
                    {
                        // For a call at offset 30, the float is loaded at 25 and the string at 20.
                        ExpectSound(Path.GetFileName(Rules.ResolveString(name)));
                    }
                }
            });
        }
    }

    /// <summary>
    /// The last argument is pushed last, so its constant can stand right before the call.
    /// </summary>
    private static bool EndsWithTextId(MethodBase method) =>
        method.GetParameters() is [.., var last] && last.ParameterType == typeof(int)
        && (last.Name == "textId" || method.DeclaringType == typeof(Texts) || method.DeclaringType == typeof(QLanguageManager));
}
