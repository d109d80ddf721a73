/*
 * Keeps each stat in a parallel array, so one ally's stats sit at the same index in each column,
 * and a row must be added to them all together.
 */
using BrunikSheets;

namespace Brask.Runtime;

/// <summary>The unscaled stats of every ally, by id.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class PropertyDatabase : DataAsset
{
    public const string Address = "PropertyDatabase";

    public int[] attack = [];
    public float[] attack_speed = [];
    public float[] critical_rate = [];
    public float[] critical_damage_scale = [];
    public float[] amp = [];
    public long[] hp = [];
    public long[] shield = [];
    public long[] defend = [];
    public float[] durability = [];
}
