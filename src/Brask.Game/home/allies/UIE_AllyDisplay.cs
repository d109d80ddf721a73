namespace Brask.Runtime.UI.Element;

/// <summary>Shows an ally, or the place for one.</summary>
public interface IAllyDisplay
{
    void Display(Ally? ally);

    /// <summary>Shows or hides what only matters for an ally that the player owns.</summary>
    void EnableInfo(bool enable);
}

/// <summary>An ally's portrait in the colour of its rank, with its type and its level.</summary>
public sealed class UIE_AllyDisplay : Component, IAllyDisplay
{
    public LocalizedLabel m_text_level = null!;
    public Image m_image_icon = null!;
    public Image m_image_item_background = null!;
    public Image m_image_type_background = null!;
    public Image m_image_type_icon = null!;
    public Image m_image_rank_icon = null!;
    public SceneObject m_content_item = null!;
    public SceneObject m_info = null!;

    public void Display(Ally? ally)
    {
        m_content_item.SetActive(ally is not null);
        if (ally is null)
        {
            m_image_item_background.Sprite = RankExtensions.AsyncBackgroundItem().WaitForCompletion();
            return;
        }

        m_text_level.Text = LocalizedStringUtility.Of(i18n.text_game.lv, ally.level.Grouped());
        m_image_icon.Sprite = Assets.Load<Sprite>(ally.GetIconPath()!);
        m_image_rank_icon.Sprite = ally.rank_name.AsyncIcon().WaitForCompletion();
        m_image_item_background.Sprite = ally.rank_name.AsyncBackgroundItem().WaitForCompletion();
        m_image_type_background.Sprite = ally.rank_name.AsyncBackgroundType().WaitForCompletion();
        m_image_type_icon.Sprite = ally.GetAllyType().AsyncIcon().WaitForCompletion();
    }

    public void EnableInfo(bool enable) => m_info.SetActive(enable);
}
