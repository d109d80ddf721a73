namespace Brask.Runtime.UI;

/// <summary>Keeps the inventory's cells sorted.</summary>
public sealed class AllianceOrder : Component
{
    public required Transform m_parent_allies;
    public IComparer<Transform> m_alliance_order = new AllyTypeComparer();

    public void Order()
    {
        foreach (var cell in m_parent_allies.Children.ToArray().Order(m_alliance_order))
            cell.MoveToFront();
    }
}

/// <summary>Orders allies, and the cells that show them, by type. What is missing comes first.</summary>
public sealed class AllyTypeComparer : IComparer<Ally>, IComparer<Transform>, IComparer<UIE_BaseEquipment_AllyDisplay>
{
    public int Compare(Ally? x, Ally? y) => Nullable.Compare(x?.GetAllyType(), y?.GetAllyType());

    public int Compare(Transform? x, Transform? y) =>
        Compare(x?.Get<UIE_BaseEquipment_AllyDisplay>(), y?.Get<UIE_BaseEquipment_AllyDisplay>());

    public int Compare(UIE_BaseEquipment_AllyDisplay? x, UIE_BaseEquipment_AllyDisplay? y) => Compare(x?.ally, y?.ally);
}
