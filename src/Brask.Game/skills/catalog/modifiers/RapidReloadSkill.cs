/*
 * Adds one shared percent modifier to the cooldowns of the wing man's skills and of those that
 * minions and captains aboard hold. Each further stack repeats the whole pass over the skills
 * present by then. The list of touched cooldowns lets Withdraw undo every addition, even if the
 * skills have changed hands since.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>With each stack, shortens the cooldowns that the blessings, the captain and the crew have at that moment.</summary>
public sealed class RapidReloadSkill(RapidReloadSkillCreator tuning) : StackingSkill(tuning)
{
    readonly PercentModifier percent_modifier = new(tuning.cooldown_percent);
    readonly List<CooldownProperty> shortened = [];

    static IEnumerable<ISkill> HandsSkills => Ship.Require<SourceManager>().GetBehavioursInChildren<ISource>()
        .Where(role => role is MinionProperty or CaptainProperty)
        .SelectMany(role => ((Component)role).Get<SkillProperty>()?.skills ?? []);

    protected override void Apply()
    {
        foreach (var skill in Player.Instance.wing_man.skills.Concat(HandsSkills).OfType<ICooldownable>())
        {
            skill.cooldown_property.Add(percent_modifier);
            // Listed once per addition, so a cooldown shortened by two stacks is here twice and
            // has the modifier removed twice.
            shortened.Add(skill.cooldown_property);
        }
    }

    /// <summary>
    /// At -0.1, a skill present for two stacks carries the modifier twice, and one gained between
    /// them carries it once.
    /// </summary>
    protected override void OnStackAdded() => Apply();

    protected override void Withdraw()
    {
        foreach (var cooldown in shortened)
            cooldown.Remove(percent_modifier);
        shortened.Clear();
    }
}

/// <summary>Tunes a <see cref="RapidReloadSkill"/>.</summary>
public sealed class RapidReloadSkillCreator : StackingSkillCreator
{
    public float cooldown_percent = -0.1f;

    public override ISkill CreateSkill() => new RapidReloadSkill(this);
}
