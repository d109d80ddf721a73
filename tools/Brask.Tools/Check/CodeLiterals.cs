/*
 * Reads the IL of the game's methods and constructors byte by byte and collects the strings that
 * they load. All feeds each body to In, which steps from one instruction to the next by opcode
 * size and operand size. A wrong size would make it read operands as opcodes from there on.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Brask.Tools;

/// <summary>The texts that the game's compiled code holds, which is where many keys and sound names stand.</summary>
public static class CodeLiterals
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again for each derived type.
    /// </summary>
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Two-byte opcodes have negative keys: the bytes FE 01 become 0xFE01, which is -511 as a
    /// short.
    /// </summary>
    static readonly Dictionary<short, OpCode> opCodes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>Each literal, with the method that it is passed straight to when only constants stand between.</summary>
    public static List<(string Text, MethodBase? PassedTo)> All() => [.. App.Game.Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
        .SelectMany(In)];

    static IEnumerable<(string, MethodBase?)> In(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        string? pending = null;
        for (int at = 0; at < code.Length;)
        {
            var op = opCodes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            // A literal waits only across float constants: ldstr, ldc.r4, call gives the called
            // method, while any other instruction in between, or a callvirt, gives null.
            if (pending is not null && op != OpCodes.Ldc_R4)
            {
                yield return (pending, op == OpCodes.Call ? Called(method, BitConverter.ToInt32(code, at)) : null);
                pending = null;
            }

            if (op == OpCodes.Ldstr)
                pending = method.Module.ResolveString(BitConverter.ToInt32(code, at));
            at += OperandSize(op, code, at);
        }
    }

    /// <summary>
    /// A token inside generic code may refer to type parameters, which resolve only with the
    /// caller's own arguments.
    /// </summary>
    static MethodBase? Called(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token, caller.DeclaringType!.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null);

    static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
