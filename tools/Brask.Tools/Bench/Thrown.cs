using System.Runtime.ExceptionServices;

namespace Brask.Tools;

/// <summary>Counts the exceptions thrown in the process while it watches, caught or not.</summary>
public sealed class Thrown : IDisposable
{
    int count;

    public Thrown() => AppDomain.CurrentDomain.FirstChanceException += Counted;

    public int Count => Volatile.Read(ref count);

    /// <summary>How many a minute of the heavy fight throws, from the moment it fills.</summary>
    public static int InAMinuteOfTheHeavyFight(Report report, int enemies)
    {
        int thrown = 0;
        report.Play(HeavyFight.Options(), game =>
        {
            using var watch = new Thrown();
            HeavyFight.Begin(game, enemies);
            game.Run(60);
            thrown = watch.Count;
        });
        return thrown;
    }

    public void Dispose() => AppDomain.CurrentDomain.FirstChanceException -= Counted;

    void Counted(object? sender, FirstChanceExceptionEventArgs thrown) => Interlocked.Increment(ref count);
}
