namespace Brask.Runtime.UI;

/// <summary>The allies that are not aboard, whether the player owns them yet or not.</summary>
public sealed class Inventory : Component
{
    public required Transform m_grid_content;
    public required UIPool<UIE_Inventory_AllyDisplay> m_pool;

    /// <summary>Fills the list afresh, scrolled to its top: another tab's place in it would cut this tab's first row.</summary>
    public void Initialize(List<int> equipped, Ally.Type[] types)
    {
        m_pool.Return();
        if (m_grid_content.SceneObject.GetInParents<ScrollView>() is { } list)
            list.VerticalPosition = 1;
        var database = DB_Allies.Instance;
        for (int id = 0; id < database.count; id++)
            if (types.Contains(database.GetType(id)) && !equipped.Contains(id))
                Spawn(AllyWritable.Get(id));
    }

    public UIE_Inventory_AllyDisplay? Add(AllyWritable ally) => CellOf(ally) is null ? Spawn(ally) : null;

    public void Remove(AllyWritable ally)
    {
        if (CellOf(ally) is { } cell)
            m_pool.Return(cell);
    }

    public UIE_Inventory_AllyDisplay? Spawn(AllyWritable ally)
    {
        if (!ally.Open)
            return null;
        var cell = m_pool.Get(m_grid_content);
        cell.ally = ally;
        cell.SceneObject.SetActive(true);
        return cell;
    }

    protected override void OnWake() => m_pool.Initialize();

    UIE_Inventory_AllyDisplay? CellOf(AllyWritable ally) => m_pool.useds.Find(cell => cell.ally == ally);
}
