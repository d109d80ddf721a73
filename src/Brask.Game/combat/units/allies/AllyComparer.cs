using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Orders allies by id, absent ones first.</summary>
public sealed class AllyComparer : Singleton<AllyComparer>, IComparer<Ally>
{
    public int Compare(Ally? x, Ally? y) => Nullable.Compare(x?.id, y?.id);
}
