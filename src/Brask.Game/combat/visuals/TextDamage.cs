/*
 * Spawns floating numbers over a position; the public methods differ only in the template they
 * pass to Show, which returns the spawned number to the caller.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Floats the numbers of the damage taken.</summary>
public sealed class TextDamage : MonoSingleton<TextDamage>
{
    public required FloatingNumber m_text_damage;
    public required FloatingNumber m_text_damage_crit;
    public required FloatingNumber m_text_damage_skill;
    public float m_up_offset = 1;

    public FloatingNumber Spawn(Vector3 position, float number) => Show(m_text_damage, position, number);

    public FloatingNumber SpawnCrit(Vector3 position, float number) => Show(m_text_damage_crit, position, number);

    public FloatingNumber SpawnSkill(Vector3 position, float number) => Show(m_text_damage_skill, position, number);

    /// <summary>
    /// The offset is added along Y: with 1, a hit at height 2 shows at height 3.
    /// </summary>
    FloatingNumber Show(FloatingNumber template, Vector3 position, float number) =>
        template.Spawn(position + Vector3.UnitY * m_up_offset, number);
}
