/*
 * Reads the compiled engine by reflection and fails when a type uses one from a folder in the same
 * or a higher layer. The test maps each namespace to the index of its layer, then asks Uses for
 * the types named in a type's signatures, attributes and method bodies. InBody walks the IL for
 * the last of these, and Unwrap takes arrays and generics apart so that the types inside them
 * count as well. Offences gather in a sorted set, so one failure lists them together, without
 * repeats.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Brask.Tests.Engine;

/// <summary>Keeps the engine's folders in layers: each may use those below it, and none that stands beside or above it.</summary>
public sealed class LayerTests
{
    /// <summary>From the bottom up, as drawn in docs/engine.md.</summary>
    static readonly string[][] layers =
    [
        ["Storage", "Diagnostics", "Time"],
        ["Mathematics", "Pooling", "Waiting", "Saving", "Services"],
        ["Objects"],
        ["Loading", "Physics"],
        ["Art", "Languages", "Sound"],
        ["Rendering"],
        ["Text", "Particles"],
        ["Interface"],
        ["Input", "Animation", "Tweening"],
        ["Hosting"],
    ];

    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so an offence is laid
    /// at the right door.
    /// </summary>
    const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Assembly engine = typeof(App).Assembly;

    /// <summary>
    /// Keyed by the opcode's value as a signed 16-bit number. Two-byte opcodes begin with 0xFE, so
    /// their keys are negative and cannot clash with the one-byte ones.
    /// </summary>
    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    [Fact]
    public void No_folder_of_the_engine_reaches_one_beside_or_above_it()
    {
        // Gives pairs such as ("Brask.Engine.Objects", 2). A folder listed twice would make
        // ToDictionary throw.
        var layerOf = layers.SelectMany((folders, layer) => folders.Select(folder => ($"Brask.Engine.{folder}", layer)))
            .ToDictionary();
        var reaches = new SortedSet<string>();
        foreach (var type in engine.GetTypes().Where(type => type.Namespace != null))
        {
            // A new folder must be given a layer before the test passes again, since a namespace
            // that is missing from the table is an offence in itself.
            if (!layerOf.TryGetValue(type.Namespace!, out int layer))
            {
                reaches.Add($"{type.Namespace} has no layer");
                continue;
            }

            // Equal layers count as an offence too: Physics may use Objects, 2 below 3, but not
            // Loading, which is also 3.
            foreach (var used in Uses(type).Where(used => used.Assembly == engine && used.Namespace != type.Namespace))
                if (used.Namespace is { } other && layerOf.TryGetValue(other, out int otherLayer) && otherLayer >= layer)
                    reaches.Add($"{type.Namespace} -> {other} ({Outermost(type).Name} uses {used.Name})");
        }

        Assert.Empty(reaches);
    }

    /// <summary>
    /// Nested types, among them those the compiler makes for lambdas and iterators, are reported
    /// under the type that a reader can find in the source.
    /// </summary>
    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>The types that a type names: in its signatures, its attributes and the bodies of its methods.</summary>
    static IEnumerable<Type> Uses(Type type)
    {
        var named = new List<Type?> { type.BaseType };
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(Everything).Select(field => field.FieldType));
        named.AddRange(type.GetProperties(Everything).Select(property => property.PropertyType));
        named.AddRange(type.GetCustomAttributesData().Select(attribute => attribute.AttributeType));
        var bodies = type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything));
        foreach (var method in bodies)
        {
            if (method is MethodInfo info)
                named.Add(info.ReturnType);
            named.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            named.AddRange(method.GetCustomAttributesData().Select(attribute => attribute.AttributeType));
            named.AddRange(InBody(method));
        }

        return named.OfType<Type>().SelectMany(Unwrap);
    }

    /// <summary>
    /// Recurses until nothing is left to open: Dictionary&lt;string, Sprite[]&gt; gives
    /// Dictionary&lt;,&gt;, string and Sprite.
    /// </summary>
    static IEnumerable<Type> Unwrap(Type type) =>
        type.HasElementType ? Unwrap(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericArguments().SelectMany(Unwrap).Prepend(type.GetGenericTypeDefinition())
        : [type];

    static IEnumerable<Type> InBody(MethodBase method)
    {
        // Abstract and extern methods have no IL body and so name nothing here.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        // A token inside generic code may refer to the type parameters around it, and resolving it
        // needs these arguments.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            // 0xFE marks a two-byte opcode. Bytes FE 01, for instance, are looked up as
            // (short)0xFE01.
            var op = code[at] == 0xFE ? opCodes[(short)(0xFE00 | code[at + 1])] : opCodes[code[at]];
            at += op.Size;
            if (op.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType
                or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                // A type is yielded itself, while a field or method counts as a use of the type
                // that declares it.
                if (member is Type named)
                    yield return named;
                else if (member?.DeclaringType is { } owner)
                    yield return owner;
                // The type arguments of a generic call, as in Get<Spy>(), appear in no signature,
                // so they are added here.
                if (member is MethodInfo { IsGenericMethod: true } generic)
                    foreach (var argument in generic.GetGenericArguments())
                        yield return argument;
            }

            // Every operand must be skipped by its exact size, or the next byte read as an opcode
            // would be part of an operand. A switch holds a count and then that many 4-byte
            // targets, so three cases take 4 + 12 = 16 bytes.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
