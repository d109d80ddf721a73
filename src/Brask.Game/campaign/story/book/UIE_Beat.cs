using Brask.Runtime.Book;

namespace Brask.Runtime;

/// <summary>The book's entry for a line of a story.</summary>
public sealed class UIE_Beat : Component
{
    public const string Address = "Story/UIE_BuffMessage";

    public required Label label_message;
    public required UIE_StageBuffGroup stage_buff_group;
    public required Image image;
}

/// <summary>Draws a line of a story, with the buffs that it brought.</summary>
public sealed class BuffMessageAdapter() : MessageView.Adapter<Beat, UIE_Beat>(UIE_Beat.Address)
{
    protected override void Populate(Beat message, UIE_Beat visual)
    {
        visual.label_message.Text = i18n.Get(message.content);
        visual.image.Sprite = message.rank.AsyncPaperMessageBackground().Result;
        visual.stage_buff_group.SceneObject.SetActive(message.ids_stage_buff.Length > 0);
        visual.stage_buff_group.Show(message.ids_stage_buff);
    }
}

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
        m_text.Text = string.Format(i18n.Get(buff.localized_desc_key), buff.localized_param);
        m_buff_icon.Sprite = buff.icon.AsyncIcon().Result;
    }
}
