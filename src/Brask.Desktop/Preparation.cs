using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brask.Desktop;

/// <summary>Gets the slow part of every first use over with while the title shows, so that none holds up a frame later.</summary>
public static class Preparation
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>To be called once the game is launched. The threads end when their work is done.</summary>
    public static Thread[] Start() => [Background.Run("Art", Drawing.PrepareAll), Background.Run("Code", CompileAll)];

    static void CompileAll()
    {
        var methods = App.Game.Assemblies.Append(typeof(App).Assembly).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
