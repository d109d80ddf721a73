/*
 * Uses reflection to find static fields whose contents could carry over from one launch to the
 * next. One test runs and resets a session, then passes each closed type's statics through
 * Survives, which reads the field's declared type and the value it holds. Open generic types have
 * no values to read, so another test judges them by their declarations. CanChange makes the
 * underlying decision by walking a type's fields and base classes, and the Held cases pin down
 * what it should answer.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Brask.Content;

namespace Brask.Tests;

/// <summary>Holds the engine and the game to the rules that let a launch start fresh.</summary>
public sealed class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, so CanChange
    /// climbs the base types itself, and DeclaredOnly keeps a level from listing inherited members
    /// again.
    /// </summary>
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static IEnumerable<Type> GameTypes =>
        BraskGame.Definition.Assemblies.Append(typeof(App).Assembly).SelectMany(assembly => assembly.GetTypes());

    [Fact]
    public void Nothing_that_changes_survives_a_launch()
    {
        // Running and disposing a session first gives the statics a chance to fill, so the reset
        // has something to undo.
        Session.Empty().Dispose();
        LaunchState.Reset([typeof(App).Assembly, .. BraskGame.Definition.Assemblies]);

        // Static fields of an open generic type cannot be read, so those types are left out here
        // and covered by the next test.
        var survivors = GameTypes.Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics)).Where(field => Survives(field, field.GetValue(null)));
        Assert.Empty(survivors.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void Generic_classes_with_statics_have_them_tracked()
    {
        // A generic type is reported if it has writable statics but no static constructor, or if a
        // watched readonly static is declared with a type that can change.
        var untracked = GameTypes.Where(type => type.ContainsGenericParameters).Where(type =>
            (LaunchState.WritableStatics(type).Any() && type.TypeInitializer is null)
            || type.GetFields(Statics).Any(field => field.IsInitOnly && IsWatched(field) && CanChange(field.FieldType)));
        Assert.Empty(untracked);
    }

    [Theory]
    [InlineData(nameof(Held.Counts), true)]
    [InlineData(nameof(Held.Queue), true)]
    [InlineData(nameof(Held.Text), true)]
    [InlineData(nameof(Held.Writable), true)]
    [InlineData(nameof(Held.Pair), true)]
    [InlineData(nameof(Held.Settable), true)]
    [InlineData(nameof(Held.Table), false)]
    [InlineData(nameof(Held.Fixed), false)]
    [InlineData(nameof(Held.Empty), false)]
    [InlineData(nameof(Held.Line), false)]
    [InlineData(nameof(Held.Cache), false)]
    public void A_static_outlasts_a_launch_when_what_it_holds_can_change(string name, bool survives)
    {
        var field = typeof(Held).GetField(name)!;
        Assert.Equal(survives, Survives(field, field.GetValue(null)));
    }

    /// <summary>
    /// The attribute may sit on an enclosing type alone, so the check climbs outwards through the
    /// declaring types.
    /// </summary>
    static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), false) || (type.DeclaringType is { } outer && IsGenerated(outer));

    static bool IsWatched(FieldInfo field) => !field.IsLiteral && !field.IsDefined(typeof(KeptAcrossLaunchesAttribute));

    /// <summary>
    /// A launch puts a writable static back as it found it, so what can outlast one is an object that it held: one that can
    /// change, unless the field shows it only to be read.
    /// </summary>
    static bool Survives(FieldInfo field, object? value) =>
        IsWatched(field) && value is not (null or Array { Length: 0 }) && !IsReadOnlyView(field.FieldType)
        && CanChange(value.GetType());

    /// <summary>
    /// The field's declared type decides, not the object behind it: Held.Table holds an array, yet
    /// passes because it is declared as IReadOnlyList&lt;int&gt;.
    /// </summary>
    static bool IsReadOnlyView(Type type) =>
        type.IsInterface && (type.Name.StartsWith("IReadOnly", StringComparison.Ordinal) || type == typeof(IEnumerable)
            || type.Name.StartsWith("IEnumerable`", StringComparison.Ordinal));

    static bool CanChange(Type type) => CanChange(type, []);

    /// <summary>
    /// An array, a collection, or a type with a field that can be set or that holds what can change. A private array inside, or a
    /// parameter that a primary constructor keeps, is taken as fixed: only the type itself could write to it.
    /// </summary>
    static bool CanChange(Type type, HashSet<Type> seen)
    {
        if (type.IsArray)
            return true;
        // The call to seen.Add comes last and stops types that refer to themselves from recursing
        // forever. Answering false for a type already visited hides nothing, because the first
        // true ends the whole search. Interfaces and object count as fixed, since the declaration
        // does not tell what they hold.
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsInterface || type == typeof(string)
            || type == typeof(object) || type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(MemberInfo))
            || type.IsAssignableTo(typeof(Regex)) || IsImmutable(type) || !seen.Add(type))
            return false;
        // Immutable collections implement these interfaces too, so they have to be ruled out
        // before this test.
        if (type.IsAssignableTo(typeof(ICollection)) || type.GetInterfaces().Any(IsCollection))
            return true;
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Members))
            {
                // The compiler keeps a captured primary constructor parameter in a field named
                // like <speed>P, which is not marked readonly and would otherwise count as
                // settable.
                bool captured = field.Name.EndsWith(">P", StringComparison.Ordinal);
                // Settable fields of a struct do not count, because a copy in a readonly static
                // cannot be changed in place. What they refer to still does: Held.Pair is caught
                // by the next check through its public int[] item.
                if (!field.IsInitOnly && !captured && !type.IsValueType)
                    return true;
                if ((field.IsPublic || !field.FieldType.IsArray) && CanChange(field.FieldType, seen))
                    return true;
            }
            // Private arrays were passed over above, but a public getter that returns an array
            // hands callers something they can write to.
            foreach (var property in level.GetProperties(Members))
                if (property.GetMethod is { IsPublic: true } && property.PropertyType.IsArray)
                    return true;
        }
        return false;
    }

    /// <summary>
    /// One sample for each outcome of Survives. Names are matched through nameof in the test data,
    /// and the fields must stay public for GetField to find them.
    /// </summary>
    static class Held
    {
        public static readonly int[] Counts = [1, 2];
        public static readonly ConcurrentQueue<int> Queue = new();
        public static readonly StringBuilder Text = new();
        public static int[] Writable = [1];
        public static readonly (string Name, int[] Counts) Pair = ("one", [1]);
        public static readonly Material Settable = new();
        public static readonly IReadOnlyList<int> Table = [1, 2];
        public static readonly ImmutableArray<int> Fixed = [1, 2];
        public static readonly int[] Empty = [];
        public static readonly Curve Line = new((0, 0), (1, 1));
        [KeptAcrossLaunches]
        public static readonly List<int> Cache = [];
    }

    /// <summary>
    /// The generic interfaces are needed beside ICollection because some collections, such as
    /// HashSet&lt;T&gt;, do not implement the non-generic one.
    /// </summary>
    static bool IsCollection(Type face) => face.IsGenericType
        && face.GetGenericTypeDefinition() is var definition
        && (definition == typeof(ICollection<>) || definition == typeof(IProducerConsumerCollection<>));

    static bool IsImmutable(Type type) =>
        type.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen"
        || (type.Namespace is "System.Collections.ObjectModel" && type.Name.StartsWith("ReadOnly", StringComparison.Ordinal));
}
