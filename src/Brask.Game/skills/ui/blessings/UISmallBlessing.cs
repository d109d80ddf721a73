/*
 * Paints an owned blessing's card from its metadata and rank.
 */
namespace Brask.Runtime;

/// <summary>The small card of a blessing that the player owns.</summary>
public sealed class UISmallBlessing : Component
{
    public required Image m_image_icon;
    public required Image m_image_background;
    public SceneObject[] stars = [];

    public void Initialize(SkillMetadata metadata, int rank)
    {
        m_image_icon.Sprite = metadata.icon;
        m_image_background.Sprite = RankExtensions.AsyncBackgroundItem(rank + 1).WaitForCompletion();
        // Rank 2 lights stars 0 and 1. The others are switched off explicitly, as a pooled card
        // may have shown more before.
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < rank);
    }
}
