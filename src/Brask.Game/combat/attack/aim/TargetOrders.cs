namespace Brask.Runtime;

/// <summary>Puts the weakest enemy first, or the strongest.</summary>
public sealed class CompareByHealth : IComparer<SceneObject>
{
    public bool m_ascending = true;

    public int Compare(SceneObject? x, SceneObject? y) =>
        m_ascending ? Nullable.Compare(Health(x), Health(y)) : Nullable.Compare(Health(y), Health(x));

    static float? Health(SceneObject? unit) => unit?.Get<HealthGroupProperty>()?.value;
}

/// <summary>Orders enemies by their kind. A kind that is not listed comes before all that are.</summary>
public sealed class CompareByType(params EnemyType[] order) : IComparer<SceneObject>
{
    public EnemyType[] m_order_types = order;

    [NotStored] Dictionary<EnemyType, int>? m_dictionary;

    public int Compare(SceneObject? x, SceneObject? y)
    {
        m_dictionary ??= m_order_types.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return Nullable.Compare(Place(x), Place(y));

        int? Place(SceneObject? unit) =>
            unit?.Get<EnemyProperty>() is { } enemy ? m_dictionary.GetValueOrDefault(enemy.enemy_type, -1) : null;
    }
}

/// <summary>No order at all. Sorting by it would never settle, so an aim that holds it shuffles instead.</summary>
public class CompareRandom : IComparer<SceneObject>
{
    public int Compare(SceneObject? x, SceneObject? y) => Rng.Range(-1, 2);
}
