/*
 * Settles once for each type whether its objects can be shared, and otherwise how a copy is
 * created and filled. Of keeps one plan per type, and Copier reads IsShared, Create and CopyFields
 * from it. The compiled field copier calls back into Copier.Translate for fields whose declared
 * type does not prove that the value can be shared.
 */
using System.Reflection;
using System.Reflection.Emit;
using Brask.Engine.Storage;

namespace Brask.Engine.Objects;

/// <summary>How objects of one type are copied, worked out and compiled once: a fight copies constantly.</summary>
sealed class CopyPlan
{
    [KeptAcrossLaunches]
    static readonly Dictionary<Type, CopyPlan> plans = [];
    static readonly MethodInfo translate = typeof(Copier).GetMethod(nameof(Copier.Translate))!;

    readonly Type type;
    readonly bool constructed;

    CopyPlan(Type type)
    {
        this.type = type;
        IsShared = IsSharedType(type);
        constructed = StoredFields.HasParameterlessConstructor(type);
    }

    /// <summary>Objects of the type are used by the copy as they are.</summary>
    public bool IsShared { get; }

    /// <summary>
    /// Compiled at first use, so a type that is only asked about sharing costs no compilation.
    /// </summary>
    public Action<object, object, Copier> CopyFields => field ??= Compile();

    public static CopyPlan Of(Type type) => plans.TryGetValue(type, out var plan) ? plan : plans[type] = new(type);

    public object Create() => StoredFields.Create(type, constructed);

    static bool IsSharedType(Type type)
    {
        // A struct of floats is shared as it is, whereas one that holds a list has to have its
        // fields translated.
        if (type.IsValueType)
            return type.IsPrimitive || type.IsEnum || StoredFields.Of(type).All(field => IsFlat(field.FieldType));
        // Tested before the namespace below, which would share them: an int array, for one,
        // reports the namespace System.
        if (type.IsArray || type.IsAssignableTo(typeof(Delegate)) || type.Namespace == typeof(List<>).Namespace)
            return false;
        return type.IsDefined(typeof(SharedAttribute)) || type.Namespace?.StartsWith(nameof(System)) == true;
    }

    /// <summary>
    /// A field declared as an unsealed class may hold a derived object with a different plan, so
    /// only structs and sealed classes can be judged by declaration. A string field is flat, an
    /// object field is not.
    /// </summary>
    static bool IsFlat(Type declared) => (declared.IsValueType || declared.IsSealed) && IsSharedType(declared);

    Action<object, object, Copier> Compile()
    {
        // The last argument lets the generated code reach private fields.
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(Copier)], true);
        var il = method.GetILGenerator();
        // Unbox gives an address inside the box, so a struct's fields are written into the copy
        // itself and not into a temporary.
        var open = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in StoredFields.Of(type))
        {
            // to.field = copier.Translate(from.field), without the call for what needs no translating.
            bool flat = IsFlat(field.FieldType);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(open, type);
            // The copier has to lie beneath the value on the stack, as the receiver of the
            // Translate call.
            if (!flat)
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(open, type);
            il.Emit(OpCodes.Ldfld, field);
            if (!flat)
            {
                // Translate takes and returns object, so structs are boxed and unboxed around it;
                // for a reference type Box does nothing and Unbox_Any is a cast.
                il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, translate);
                il.Emit(OpCodes.Unbox_Any, field.FieldType);
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, Copier>>();
    }
}
