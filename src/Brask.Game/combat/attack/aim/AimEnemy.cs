namespace Brask.Runtime.Combat.AimStrategy;

/// <summary>An aim that a shot in preparation can hold still.</summary>
public interface IAimCancelable
{
    bool CancelAim { get; set; }
}

/// <summary>An ally's aim: the living enemies in view, in an order of its own, with the ally turned to the first.</summary>
public sealed class AimEnemy : Component, IAimStrategy, IInGameBehaviour, IAimCancelable
{
    /// <summary>Without one, enemies are taken in the order they came.</summary>
    public IComparer<SceneObject>? m_aim;
    public IAimTargetor? m_targetor;

    readonly List<SceneObject> m_list = [];
    Comparison<SceneObject>? order;
    bool m_isActive;

    [NotStored]
    public bool CancelAim { get; set; }

    public List<SceneObject> Targets() => m_list;

    public static bool Available(SceneObject enemy) =>
        GameView.Instance.rect.Contains(enemy.Transform.Position.XY()) && enemy.Get<HealthGroupProperty>() is { value: > 0 };

    protected override void OnFixedStep()
    {
        if (CancelAim || EnemyManager.Instance is not { } enemies)
            return;
        m_list.Clear();
        foreach (var enemy in enemies.enemies_alive)
            if (Available(enemy))
                m_list.Add(enemy);
        SortAim();

        if (m_list.Count > 0)
            m_targetor?.RotateToTarget(m_list);
        else if (m_isActive)
            m_targetor?.AimAhead();
        m_isActive = m_list.Count > 0;
    }

    void SortAim()
    {
        if (m_aim is CompareRandom)
            m_list.Shuffle();
        else if (m_aim is not null)
            m_list.Sort(order ??= m_aim.Compare);
    }
}
