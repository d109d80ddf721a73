namespace Brask.Runtime.Combat.AimStrategy;

/// <summary>An enemy's aim: always the ship.</summary>
public class AimTeam : Component, IAimStrategy
{
    List<SceneObject>? m_target;

    public List<SceneObject> Targets() => m_target ??= [Player.Instance.team_entity.SceneObject];
}

/// <summary>Aims at the ship, and keeps the enemy turned to it.</summary>
public sealed class IKAimTeam : AimTeam
{
    public IAimTargetor? m_targetor;

    protected override void OnFixedStep() => m_targetor?.RotateToTarget(Targets());
}
