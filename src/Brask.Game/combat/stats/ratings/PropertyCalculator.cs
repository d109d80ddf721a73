/*
 * Works out stats by id from the property tables, without a live unit. Attack, health and shield
 * pass through the power scale, while the other stats are returned as stored. Set the scale's
 * level and rank before each query, since nothing is cached here.
 */
namespace Brask.Runtime.UI;

/// <summary>An ally's stats for the home screens, at the level and rank that <see cref="team_power_scale"/> is set to.</summary>
public sealed class PropertyCalculator
{
    public required TeamPowerScale team_power_scale;
    public required PropertyDatabase ally_property_database;

    /// <summary>
    /// The scale returns a whole number, so any fraction is cut off before the conversion to float.
    /// </summary>
    public float Attack(int id) => team_power_scale.Power(ally_property_database.attack[id]);
    public float AttackSpeed(int id) => ally_property_database.attack_speed[id];
    public float CriticalRate(int id) => ally_property_database.critical_rate[id];
    public float CriticalDamageScale(int id) => ally_property_database.critical_damage_scale[id];
    public float Amp(int id) => ally_property_database.amp[id];
    public float Health(int id) => team_power_scale.Power(ally_property_database.hp[id]);
    public float Shield(int id) => team_power_scale.Power(ally_property_database.shield[id]);
    public float Defend(int id) => ally_property_database.defend[id];
    public float Durability(int id) => ally_property_database.durability[id];

    public long Power(int id)
    {
        // Negative stats count as 0 in the rating, though the getters still return them.
        float toughness = CombatMaths.Toughness(Floor(Health(id)) + Floor(Shield(id)), Floor(Defend(id)), Floor(Durability(id)));
        float damage = CombatMaths.DamagePerSecond(
            Floor(Attack(id)), Floor(AttackSpeed(id)), Floor(CriticalRate(id)), Floor(CriticalDamageScale(id), 1));
        // Toughness 1200 and damage 400 rate 120 + 400 = 520; a sum beyond long's range is held at
        // its limit.
        return long.CreateSaturating(toughness * 0.1 + damage);

        static float Floor(float stat, float least = 0) => MathF.Max(stat, least);
    }
}
