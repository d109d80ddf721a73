using Tarsin.Localization;

namespace Brask.Runtime;

/// <summary>A list of stage buffs.</summary>
public sealed class UIE_StageBuffGroup : Component
{
    public required UIE_StageBuffUIItem m_buff_item;

    public void Show(int[] buff_stage_id)
    {
        foreach (int id in buff_stage_id)
            m_buff_item.SceneObject.Copy(Transform).Require<UIE_StageBuffUIItem>().Init(id).Forget();
    }
}

/// <summary>The icon and description of one stage buff.</summary>
public sealed class UIE_StageBuffUIItem : Component
{
    public required Image m_buff_icon;
    public required Label m_text;

    public async Task Init(int stage_buff_id)
    {
        var buff = await BuffMetadata.Load(stage_buff_id);
        m_text.Text = i18n.Format(buff.localized_desc_key, InThisZone(buff));
        m_buff_icon.Sprite = buff.icon.AsyncIcon().WaitForCompletion();
    }

    /// <summary>A gain of levels grows with the zone, and is shown as the levels that it gives here.</summary>
    static ILocalizedParameter InThisZone(BuffMetadata buff) =>
        buff is { buff_creator: ILevelBuffCreator levels, localized_param: SingleLocalizedParameter shown }
            ? new SingleLocalizedParameter(LevelBuff.InThisZone(levels.BaseLevel), shown.format)
            : buff.localized_param;
}
