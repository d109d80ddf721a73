using Brask.Runime;
using BrunikSheets;
using Tarsin.Localization;
using Vossel.Serialization;

namespace Brask.Runtime;

/// <summary>A skill as the player sees it, and the creator that makes it.</summary>
[ContentAsset(ImportType.Magic, "ID")]
public sealed class SkillMetadata : DataAsset, IStoreHooks
{
    public const string Folder = "Metadata Skill/";

    /// <summary>The stars of a blessing that has been taken as often as it can be.</summary>
    public const int Stars = 5;

    public int id;
    public Sprite icon = null!;

    /// <summary>How often it can be taken as a blessing in one run.</summary>
    public int max_stack;

    public string desc_keys = "";
    public LocalizedParameters? parameters;
    [NotStored] public ISkillCreator skill_creator = null!;

    [Stored] Entry<ISkillCreator>? m_skill_creator;

    /// <summary>The skill's name in the player's language.</summary>
    public override string Name => i18n.GetLocalizedStringSkillName(id);

    public string LocalizedDesc
    {
        get
        {
            string text = i18n.Get(desc_keys, i18n.text_skill._table_name);
            return parameters?.parameters is { Count: > 0 } values ? string.Format(text, [.. values]) : text;
        }
    }

    public static LoadHandle<SkillMetadata> Load(int skill_id) => Assets.LoadAsync<SkillMetadata>(Folder + skill_id);

    /// <summary>The stars that a blessing shows after so many picks; those still to be earned are the picks left.</summary>
    public int Level(int taken) => taken + Stars - max_stack;

    public void OnBeforeStore() => Entry.Serialize(ref m_skill_creator, skill_creator);

    public void OnAfterRestore() => Entry.Deserialize(m_skill_creator, ref skill_creator);
}
