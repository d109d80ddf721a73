using BrunikSheets;

namespace Brask.Runtime;

/// <summary>The enemies of one wave, as three arrays with an entry for each.</summary>
[ContentAsset(ImportType.Magic, "id")]
public sealed class Wave : DataAsset, IOnBindingCompleted
{
    /// <summary>Seconds from the start of the wave.</summary>
    public float[] delay = [];

    /// <summary>Enemy indexes within the zone, from 1.</summary>
    public int[] enemies = [];

    public Side[] side = [];

    /// <summary>Drops the blank rows of an imported sheet.</summary>
    public void OnBindingCompleted()
    {
        int[] filled = [.. Enumerable.Range(0, enemies.Length).Where(row => enemies[row] > 0)];
        (delay, enemies, side) = (Keep(delay), Keep(enemies), Keep(side));

        T[] Keep<T>(T[] column) => Array.ConvertAll(filled, row => column[row]);
    }
}
