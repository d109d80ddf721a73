using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brask.Desktop;

/// <summary>Gets the slow part of every first use over with while the title shows, so that none holds up a frame later.</summary>
public sealed class WarmUp
{
    const long MostGarbage = 2 << 20;
    const int YoungCollectionsForEachFull = 7;
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly TimeSpan shareOfFrame = TimeSpan.FromMilliseconds(8);

    readonly Thread[] threads;
    readonly Queue<Action> jobs = new(Assets.WarmUps());

    public WarmUp()
    {
        var code = Background.Run("Code", CompileAll);
        threads = [code, Background.Run("Art", () =>
        {
            PrepareArt();
            code.Join();
            Settle();
        })];
    }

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
        int young = 0;
        foreach (var sprite in Assets.ArtAddresses.SelectMany(address => Drawing.At(address).AllSprites))
        {
            sprite.Prepare();

            // Reading SVG leaves much garbage, which would otherwise set the size of the process. Most of it dies young, and
            // collecting only the young generations pauses the game for much less time than collecting everything.
            if (GC.GetTotalMemory(false) > kept + MostGarbage)
            {
                if (++young <= YoungCollectionsForEachFull)
                {
                    GC.Collect(1);
                }
                else
                {
                    GiveBack();
                    young = 0;
                }
                kept = GC.GetTotalMemory(false);
            }

            // Lets the frame have its turn when it needs a picture now.
            Rest(1);
        }
    }

    /// <summary>
    /// The compiler keeps the memory of its work for the thread that did it, and lets it go only at collections a second apart;
    /// the threads of the warm-up are done with it.
    /// </summary>
    static void Settle()
    {
        for (int collection = 0; collection < 3; collection++)
        {
            if (collection > 0)
                Rest(1100);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        GiveBack();
    }

    /// <summary>Frees the garbage and gives the memory it held back to the system, the managed and the native alike.</summary>
    static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Machine.TrimHeaps();
    }

    // The warm-up's threads are the host's own, not the frame loop, so they may sleep.
#pragma warning disable RS0030
    static void Rest(int milliseconds) => Thread.Sleep(milliseconds);
#pragma warning restore RS0030

    static void CompileAll()
    {
        var methods = App.Game.Assemblies.Append(typeof(App).Assembly).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
