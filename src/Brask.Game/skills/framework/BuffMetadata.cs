using BrunikSheets;
using Tarsin.Localization;
using Vossel.Serialization;

namespace Brask.Runtime;

/// <summary>A buff that a story can grant, as the book shows it, and the creator that makes it.</summary>
[ContentAsset(ImportType.Magic, "ID")]
public sealed class BuffMetadata : DataAsset, IStoreHooks
{
    public const string Folder = "Metadata Buff/";

    public Icon icon;
    public string localized_desc_key = "";
    public ILocalizedParameter localized_param = null!;
    [NotStored] public IBuffCreator buff_creator = null!;

    [Stored] Entry<IBuffCreator>? m_buff_creator;

    public static LoadHandle<BuffMetadata> Load(int buff_id) => Assets.LoadAsync<BuffMetadata>(Folder + buff_id);

    public void OnBeforeStore() => Entry.Serialize(ref m_buff_creator, buff_creator);

    public void OnAfterRestore() => Entry.Deserialize(m_buff_creator, ref buff_creator);
}
