using BrunikSheets;

namespace Brask.Runtime;

/// <summary>The address of every enemy's template. Each zone owns a block of rows.</summary>
[ContentAsset(ImportType.Magic)]
public sealed class EnemyCollectionPath : DataAsset
{
    public const int RowsPerZone = 10;

    public EnemyPath[] datas = [];

    /// <summary>Ids count the rows from 1. One outside the table is logged as an error and has no address.</summary>
    public string? GetPathByID(int id)
    {
        if (id >= 1 && id <= datas.Length)
            return datas[id - 1].path;
        Log.Error($"Enemy with ID {id} not found in EnemyCollectionPath.");
        return null;
    }
}

/// <summary>One row of the enemy table.</summary>
public sealed class EnemyPath
{
    public int ID;
    public string path = "";
}
