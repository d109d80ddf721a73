using Brask.Runime;
using Brask.Runtime;

namespace Brask.Harness;

/// <summary>What the bot makes of a blessing, as a player would from reading its card.</summary>
public static class Taste
{
    /// <summary>Below this, an offer is worth a free roll.</summary>
    public const float Decent = 2;

    /// <summary>
    /// More damage comes first and tricks second. Training is worth as much as there are allies aboard to train.
    /// </summary>
    public static float Of(SkillMetadata blessing) => blessing.skill_creator switch
    {
        StrikeSkillCreator or AdrenalineSkillCreator or PrecisionAuraSkillCreator or RuthlessPrecisionSkillCreator => 2.5f,
        CannonLevelBoostSkillCreator or CannonMasterySkillCreator => Aboard<GunProperty>(),
        CrewLevelBoostSkillCreator or CrewMasterySkillCreator => Aboard<MinionProperty>(),
        ShieldLevelBoostSkillCreator or ShieldMasterySkillCreator => Aboard<ShieldProperty>() / 2f,
        OnceMoreChanceSkillCreator => 0,
        _ => 1.5f,
    };

    static int Aboard<T>() where T : Component => Player.Instance.team_entity.SceneObject.GetAllInChildren<T>().Count;
}
