/*
 * Shows the blast, lands one blow of the unit's attack value on the team's DamageReceiver, which
 * its shield can absorb, then destroys the unit, all before Execute returns.
 */
namespace Brask.Runtime;

/// <summary>Blows the unit up against the ship.</summary>
public sealed class SuicideBomber : Component, IBehaviour
{
    public ParticleEmitter? m_suicide_vfx;
    public string? sfx_name;

    public Task Execute(CancellationToken token)
    {
        Cues.Show(m_suicide_vfx, Transform.Position);
        Cues.Sound(sfx_name);
        var hit = new Hit { source = SceneObject, damage = Damage.Of(Require<AttackProperty>().value) };
        Player.Instance.team_entity.Require<DamageReceiver>().OnHit(hit);
        SceneObject.Destroy();
        return Task.CompletedTask;
    }
}
