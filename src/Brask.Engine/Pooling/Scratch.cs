using Brask.Engine.Storage;

namespace Brask.Engine.Pooling;

/// <summary>
/// A list borrowed for the length of a <c>using</c> block, for work that must not allocate and may be re-entered.
/// </summary>
public readonly struct Scratch<T> : IDisposable
{
    [KeptAcrossLaunches]
    static readonly Stack<List<T>> idle = new();

    Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Borrow() => new(idle.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        idle.Push(Items);
    }
}
