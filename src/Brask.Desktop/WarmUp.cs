using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brask.Desktop;

/// <summary>Gets the slow part of every first use over with while the title shows, so that none holds up a frame later.</summary>
public sealed class WarmUp
{
    const long MostGarbage = 8 << 20;
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly TimeSpan shareOfFrame = TimeSpan.FromMilliseconds(8);

    readonly Thread[] threads = [Background.Run("Art", PrepareArt), Background.Run("Code", CompileAll)];
    readonly Queue<Action> jobs = new(Assets.WarmUps());

    public bool IsDone => jobs.Count == 0 && Array.TrueForAll(threads, thread => !thread.IsAlive);

    /// <summary>Does a little of what only the game's own thread may do. To be called between frames.</summary>
    public void Advance()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < shareOfFrame && jobs.TryDequeue(out var job))
            Background.Guarded(job);
    }

    static void PrepareArt()
    {
        long kept = GC.GetTotalMemory(false);
        foreach (var sprite in Assets.ArtAddresses.SelectMany(address => Drawing.At(address).AllSprites))
        {
            sprite.Prepare();

            // Reading SVG leaves much garbage, which would otherwise set the size of the process.
            if (GC.GetTotalMemory(false) > kept + MostGarbage)
            {
                GC.Collect();
                kept = GC.GetTotalMemory(false);
            }

            // Lets the frame have its turn when it needs a picture now. This is a thread of the host's own, not the frame loop.
#pragma warning disable RS0030
            Thread.Sleep(1);
#pragma warning restore RS0030
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    static void CompileAll()
    {
        var methods = App.Game.Assemblies.Append(typeof(App).Assembly).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
