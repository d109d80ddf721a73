/*
 * Works out where an enemy enters, where it stops and at what height its path lies, all from one
 * narrowed play area and one random offset. Initialize draws both and must run before any
 * GetPoint. Side, role and type are read afresh at each call, so they must be set by then. A boss
 * starts and stops by the tagged anchor instead of the lane.
 */
namespace Brask.Runtime;

/// <summary>Gives an enemy its lane: where it enters the play area, and how near to the ship it comes.</summary>
public sealed class CampaignPositionProperty : Component, IProperty, IStartPoint, IEndPoint, IPathPoint
{
    public const string BossTag = "BossPos";

    const float SideMargin = 0.05f;
    const float TopMargin = 2;

    Rect m_rect;
    Vector3 m_delta;
    EnemyProperty m_enemy_property = null!;
    RectShape m_rect_shape = null!;

    /// <summary>
    /// With m_rect.YMax at 8 and m_delta.Y at 0.5, a flyer's lane lies at 8 - 2 - 1 = 5.
    /// </summary>
    float Lane => m_enemy_property.enemy_type == EnemyType.Fly ? m_rect.YMax - 2 - 2 * m_delta.Y : m_rect.Y + 0.6f + m_delta.Y;

    static Vector3 BossAnchor =>
        (Scenes.FindTagged(BossTag) ?? throw new InvalidOperationException($"Nothing is tagged '{BossTag}'.")).Transform.Position;

    public void Initialize(Rect area, EnemyProperty enemy)
    {
        m_enemy_property = enemy;
        m_delta = new(Rng.Range(0.5f, 2f), Rng.Range(0f, 0.5f), 0);
        float margin = SideMargin * area.Width;
        m_rect = Rect.Between(new(area.X + margin, area.Y), new(area.XMax - margin, area.YMax - TopMargin));
        m_rect_shape = Player.Instance.team_entity.SceneObject.GetInChildren<RectShape>()!;
    }

    Vector3 IStartPoint.GetPoint() => m_enemy_property.role == Role.Boss ? BossAnchor + new Vector3(5, 0, 0) : Inward(0);

    Vector3 IEndPoint.GetPoint() => m_enemy_property.role == Role.Boss ? BossAnchor : Inward(1 + Reach());

    Vector3 IPathPoint.GetPoint() => new(0, Lane, 0);

    /// <summary>The point of the lane at a distance from where the enemy enters.</summary>
    Vector3 Inward(float distance) =>
        new(m_enemy_property.side == Side.Left ? m_rect.X - m_delta.X + distance : m_rect.XMax + m_delta.X - distance, Lane, 0);

    /// <summary>
    /// Melee with a width of 18 and a ship 4 wide gives 7. The other cases roll again at each call,
    /// so asking twice for the end point can give two answers.
    /// </summary>
    float Reach() => m_enemy_property.enemy_type switch
    {
        EnemyType.Melee => (m_rect.Width - m_rect_shape.Size.X) / 2,
        EnemyType.Sea => Rng.Range(1f, m_rect.Width / 2 - 0.75f * m_rect_shape.Size.X),
        _ => Rng.Range(1f, m_rect.Width / 2),
    };
}
