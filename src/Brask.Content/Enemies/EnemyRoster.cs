using Brask.Runtime;

namespace Brask.Content;

/// <summary>One enemy's row of the roster: its looks and its base stats.</summary>
public sealed class EnemyEntry : UnitStats
{
    public string figure = "";

    /// <summary>The figure whose motions it borrows, if it has none of its own.</summary>
    public string? motions;

    public EnemyType type = EnemyType.Sea;
}

/// <summary>Every enemy, zone by zone. An enemy's id is its row, counted from 1.</summary>
public sealed class EnemyRoster : DataAsset
{
    public const int Zones = 5;
    public const int RowsPerZone = EnemyCollectionPath.RowsPerZone;
    public const int CreaturesPerZone = 8;

    public EnemyEntry[] enemies = [];

    public static IEnumerable<int> Ids => Enumerable.Range(1, Zones * RowsPerZone);

    public static EnemyEntry Entry(int id) => Assets.Load<EnemyRoster>("Enemies").enemies[id - 1];

    public static bool IsBoss(int id) => (id - 1) % RowsPerZone >= CreaturesPerZone;

    public static string TemplateAddress(int id) => LevelManager.EnemyAddress(id);
}
