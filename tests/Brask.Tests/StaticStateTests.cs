using System.Reflection;
using System.Runtime.CompilerServices;
using Brask.Content;

namespace Brask.Tests;

/// <summary>Holds the engine and the game to the rules that let a launch start fresh.</summary>
public sealed class StaticStateTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static IEnumerable<Type> GameTypes =>
        BraskGame.Definition.Assemblies.Append(typeof(App).Assembly).SelectMany(assembly => assembly.GetTypes());

    [Fact]
    public void Nothing_that_changes_survives_a_launch()
    {
        Session.Empty().Dispose();
        LaunchState.Reset([typeof(App).Assembly, .. BraskGame.Definition.Assemblies]);

        var survivors = GameTypes.Where(type => !type.ContainsGenericParameters).SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute)) && IsChangeable(field))
            .Where(field => field.GetValue(null) is not null);
        Assert.Empty(survivors.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void Generic_classes_with_statics_have_them_tracked()
    {
        var untracked = GameTypes.Where(type => type.ContainsGenericParameters).Where(type =>
            (LaunchState.WritableStatics(type).Any() && type.TypeInitializer is null)
            || type.GetFields(Statics).Any(field => field.IsInitOnly && IsChangeable(field)));
        Assert.Empty(untracked);
    }

    static bool IsChangeable(FieldInfo field) =>
        !field.IsDefined(typeof(KeptAcrossLaunchesAttribute)) && IsChangeable(field.FieldType);

    static bool IsChangeable(Type type) =>
        type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Component))
        || type.Name == typeof(ObjectPool<>).Name
        || (type.IsClass && type.Namespace == typeof(List<>).Namespace);
}
