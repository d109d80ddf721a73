/*
 * Looks up the texts, sprites and templates that content names, and reports those that are absent.
 * Each of the six parts builds the keys or addresses for one kind of content and hands them to a
 * few helpers: Text and Caption search the language tables, while Art and Missing try a load and
 * turn an AssetException into a message. Keys are put together here from ids and enum names, so
 * they have to change along with the keys in the tables.
 */
using Brask.Content;
using Brask.Runtime;
using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Tools;

/// <summary>
/// Whatever an ally, a skill, a zone, a story or a reward names by a text key or an address is there: its art, its template,
/// and its texts in every language. The game only looks for these when a screen shows them.
/// </summary>
public sealed class ReferenceCheck : IContentCheck
{
    const string Game = i18n.text_game._table_name;

    public IEnumerable<string> Problems() => [.. Allies(), .. Skills(), .. Zones(), .. Stories(), .. Buffs(), .. Rewards()];

    static IEnumerable<string> Allies()
    {
        var allies = DB_Allies.Instance;
        for (int id = 0; id < allies.count; id++)
        {
            string ally = $"Ally {id}";
            string[] faults =
            [
                .. Text(ally, "name", Game, allies.m_names[id]),
                .. Text(ally, "type", i18n.text_type._table_name, $"type {Lower(allies.GetType(id))}"),
                .. Art(ally, "icon", allies.GetIconPath(id)),
            ];
            foreach (string fault in faults)
                yield return fault;

            // A row that gives an ally an attack, with no line to fight by, only adds to the ship's stats.
            SceneObject? template = null;
            // Missing runs the lambda at once, so template is set whenever it returns null. That
            // is why the next branch may use it, and why the two tests must keep this order. An
            // ally with an attack of 0 may lack an AttackLoopBySpeed.
            if (Missing(() => template = Assets.Load<SceneObject>(allies.GetPrefabPath(id)!)) is { } absent)
                yield return $"{ally} has no template: {absent}";
            else if (AllyRoster.All[id].attack > 0 && template!.Get<AttackLoopBySpeed>() is null)
                yield return $"{ally} has an attack of {AllyRoster.All[id].attack}, but no line in AllyTemplates to fight by.";
        }
    }

    static IEnumerable<string> Skills() =>
        from address in Assets.DataAddresses.Where(address => address.StartsWith(SkillMetadata.Folder))
        let skill = Assets.Load<SkillMetadata>(address)
        from fault in Text(address, "name", i18n.text_skill._table_name, $"name skill {skill.id}")
            .Concat(Text(address, "description", i18n.text_skill._table_name, skill.desc_keys))
        select fault;

    static IEnumerable<string> Zones()
    {
        for (int zone = 1; zone <= CampaignManager.total_zones; zone++)
            foreach (string fault in Text($"Zone {zone}", "name", Game, $"zone name {zone}"))
                yield return fault;

        var patterns = Assets.DataAddresses.Where(address => address.StartsWith("Levels/Zones/")).Select(Assets.Load<Zone>);
        foreach (var pattern in patterns)
        {
            string zone = pattern.Name;
            // Days are indexed from 0 and told from 1, so the text at index 0 is the call of day
            // 1.
            var faults = pattern.fighting_text.SelectMany((key, day) => Text(zone, $"call of day {day + 1}", Game, key))
                .Concat(pattern.button_type.SelectMany((button, day) => Caption(zone, $"button of day {day + 1}", button)));
            foreach (string fault in faults)
                yield return fault;
        }
    }

    static IEnumerable<string> Stories() =>
        from address in Assets.DataAddresses.Where(address => address.StartsWith("Levels/Stories/"))
        let story = $"Story {Assets.Load<Story>(address).Name}"
        from beat in Assets.Load<Story>(address).beats.Index()
        from fault in Text(story, $"line {beat.Index + 1}", Game, beat.Item.content)
            .Concat(Caption(story, $"button of line {beat.Index + 1}", beat.Item.button_type))
        select fault;

    /// <summary>What the stories grant, as the book shows it.</summary>
    static IEnumerable<string> Buffs() =>
        from address in Assets.DataAddresses.Where(address => address.StartsWith(BuffMetadata.Folder))
        from fault in Text(address, "description", Game, Assets.Load<BuffMetadata>(address).localized_desc_key)
        select fault;

    /// <summary>A card shows its ally's icon, which the allies answer for.</summary>
    static IEnumerable<string> Rewards() =>
        from entry in ContentGraph.Items()
        where entry.Item is IResource
        let reward = (IResource)entry.Item
        let fault = reward switch
        {
            // Null means that the reward can be shown. A card is only tested for an id within the
            // roster, while a key needs two sprites, its own and its bag's icon; the second is
            // tried only when the first has loaded.
            Card card => card.id >= 0 && card.id < DB_Allies.Instance.count ? null : $"ally {card.id} is not in the roster.",
            Key key => Missing(() => key.GetSprite()) ?? Missing(() => Assets.Load<Sprite>(KeyBags.Get(key.id).GetIconPath())),
            _ => Missing(() => reward.GetSprite()),
        }
        where fault is not null
        select $"{entry.Address} gives {reward}, which cannot be shown: {fault}";

    /// <summary>The event button's caption is the name of its kind, in lower case.</summary>
    static IEnumerable<string> Caption(string item, string what, ButtonType button) => Text(item, what, Game, Lower(button));

    /// <summary>
    /// Gives at most one problem for a key, with the codes of all languages that lack it. If two of
    /// three languages have no "zone name 3", one line names both. Only the presence of the key is
    /// tested, not its text.
    /// </summary>
    static IEnumerable<string> Text(string item, string what, string table, string key)
    {
        var lacking = Localization.Locales.Where(locale => !locale.Table(table).ContainsKey(key)).Select(locale => locale.Code)
            .ToList();
        if (lacking.Count > 0)
            yield return $"{item} has no {what} in {string.Join(", ", lacking)}: '{key}' is not in {table}.";
    }

    static IEnumerable<string> Art(string item, string what, string? address)
    {
        if (Missing(() => Assets.Load<Sprite>(address!)) is { } fault)
            yield return $"{item} has no {what}: {fault}";
    }

    /// <summary>
    /// Returns null when the load succeeds and the exception's message when it fails; other
    /// exceptions pass through. Callers put the message at the very end of their sentence, with no
    /// full stop after it, because CheckTool recognizes a fault it has already told by that ending.
    /// </summary>
    static string? Missing(Action load)
    {
        try
        {
            load();
            return null;
        }
        catch (AssetException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>
    /// The invariant culture keeps the keys the same on every machine, whatever its language
    /// settings.
    /// </summary>
    static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
