using System.Text.RegularExpressions;

namespace Brask.Runtime.UI.Elements;

/// <summary>One of an ally's skills: greyed behind a lock in the colour of the rank that will open it.</summary>
public sealed partial class UIE_SkillDisplay : Component
{
    public Image icon_rank = null!;
    public Image icon_lock = null!;
    public Label skill_des = null!;

    /// <summary>The letter of the rank that opens the skill.</summary>
    public Image icon_rank_letter = null!;

    /// <summary>Lightens the row of a skill that is open.</summary>
    public Image paper = null!;

    public void Display(Rank.Name rank_name, string text_skill, bool unlocked)
    {
        (icon_rank.Sprite, icon_rank.Enabled) = (rank_name.AsyncBackgroundType().WaitForCompletion(), unlocked);
        (icon_lock.Color, icon_lock.Enabled) = (rank_name.Color(), !unlocked);
        icon_rank_letter.Sprite = rank_name.AsyncIcon().WaitForCompletion();
        paper.Enabled = unlocked;
        skill_des.Text = (unlocked ? text_skill : "<color=#ABABAB>" + ColorTags().Replace(text_skill, "")) + "</color>";
    }

    public void Active(bool active) => SceneObject.SetActive(active);

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTags();
}
