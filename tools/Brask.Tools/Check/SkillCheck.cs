/*
 * Compares the metadata of skills and buffs with the creators that they hold. Under loads a folder
 * and pairs each asset with its address, which Blame later puts before the fault. Skills go
 * through Faults for id, cap and placeholders, and then through Misquotes, where buffs go
 * directly. Misquotes looks for each quoted value among what Numbers draws from the creator.
 */
using System.Text.RegularExpressions;
using Brask.Runime;
using Brask.Runtime;
using Tarsin.Localization;

namespace Brask.Tools;

/// <summary>
/// Skills and buffs agree with their metadata: in id, in cap, and in the numbers that their descriptions quote.
/// </summary>
public sealed class SkillCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        Under<SkillMetadata>(SkillMetadata.Folder).SelectMany(skill => Faults(skill.Asset, skill.Address).Select(skill.Blame))
            .Concat(Under<BuffMetadata>(BuffMetadata.Folder).SelectMany(buff =>
                Misquotes([buff.Asset.localized_param], buff.Asset.buff_creator, signed: true).Select(buff.Blame)));

    static IEnumerable<Found<T>> Under<T>(string folder) where T : DataAsset =>
        Assets.DataAddresses.Where(address => address.StartsWith(folder))
            .Select(address => new Found<T>(address, Assets.Load<T>(address)));

    static IEnumerable<string> Faults(SkillMetadata skill, string address)
    {
        if (address != SkillMetadata.Folder + skill.id || skill.skill_creator.ID != skill.id)
            yield return $"its id is {skill.id}, and its creator's {skill.skill_creator.ID}";
        // A creator that does not stack counts as a cap of 1, so metadata with a max_stack of 3 is
        // reported for it.
        int cap = (skill.skill_creator as StackingSkillCreator)?.max_stack ?? 1;
        if (skill.max_stack != cap || cap is < 1 or > SkillMetadata.Stars)
            yield return $"its cap is {skill.max_stack} and its skill's {cap}; they must agree, from 1 to {SkillMetadata.Stars}";

        var quoted = skill.parameters?.parameters ?? [];
        // Counts different places, not occurrences: "{0}, then {0} and {1}" has 2. The pattern
        // takes a single digit with no format after it.
        int places = Regex.Matches(i18n.Get(skill.desc_keys, i18n.text_skill._table_name), @"\{\d\}")
            .DistinctBy(place => place.Value).Count();
        if (places != quoted.Count)
            yield return $"its description has {places} places for {quoted.Count} numbers";
        foreach (string fault in Misquotes(quoted, skill.skill_creator, signed: false))
            yield return fault;
    }

    /// <summary>
    /// Unsigned, a creator's -0.2 matches a quoted 0.2; signed, only a quoted -0.2 does. OfType
    /// passes over a missing parameter and other kinds of parameter.
    /// </summary>
    static IEnumerable<string> Misquotes(IEnumerable<ILocalizedParameter> quoted, object creator, bool signed) =>
        quoted.OfType<SingleLocalizedParameter>()
            .Where(quote => !Numbers(creator).Any(real => Maths.Approximately(signed ? real : MathF.Abs(real), quote.value)))
            .Select(quote => $"its description quotes {quote}, which is none of its creator's numbers");

    /// <summary>
    /// The named creators quote constants or a computed value, so a new skill of that sort needs
    /// its own case. For the rest, public int and float fields count, including those of a nested
    /// buff creator. Id and cap are left out, since they could match a wrong quote by chance.
    /// </summary>
    static IEnumerable<float> Numbers(object creator) => creator switch
    {
        FinalGraceSkillCreator => [FinalGraceHitModifier.GreatestShare],
        RuthlessPrecisionSkillCreator => [RuthlessPrecisionSkill.AttackBonus],
        ExecutionStrikeSkillCreator execution => [execution.atk_percent, ExecutionHitModifier.ChancePercent / 100],
        StormCallerSkillCreator storm =>
            [storm.atk_percent, storm.caught_damage_times, storm.cooldown - StormCallerSkill.HeadStart],
        _ => creator.GetType().GetFields().Where(field => field.Name is not ("id" or "m_id" or "max_stack" or "m_max_stack"))
            .SelectMany(field => field.GetValue(creator) switch
            {
                int number => [number],
                float number => [number],
                IBuffCreator buff => Numbers(buff),
                _ => [],
            }),
    };

    readonly record struct Found<T>(string Address, T Asset)
    {
        public string Blame(string fault) => $"{Address}: {fault}.";
    }
}
