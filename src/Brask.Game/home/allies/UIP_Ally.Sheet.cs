/*
 * Draws the parts of the popup that can change while it is open. OnAllyPropertyChanged is the way
 * in, both when the popup is enabled and when the ally reports a change: it copies the level and
 * rank into the calculator's scale, fills the labels, then hands over to ShowStats, ShowSkills and
 * Options. Nothing here alters the ally. The button handlers do that and notify, and the new state
 * comes back along this path.
 */
using Brask.Runtime.UI.Element;
using Brask.Runtime.UI.Elements;
using static Brask.Runtime.i18n.text_game;

namespace Brask.Runtime.UI;

// What the popup shows of its ally.
public sealed partial class UIP_Ally
{
    public required PropertyCalculator m_property_calculator;
    public Label m_text_mesh_level = null!;
    public Label m_text_mesh_power = null!;
    public UIE_AllyDisplay m_ally_display = null!;
    public Image m_background_rank = null!;
    public Label m_tmp_type = null!;
    public Label m_tmp_name = null!;
    public Label m_tmp_rank_text = null!;
    public UIE_SkillDisplay[] skill_displays = [];
    public List<Label> m_text_mesh_properties = [];

    /// <summary>The name beside each row of <see cref="m_text_mesh_properties"/>; it is a child of its row.</summary>
    public List<Label> m_property_names = [];
    public Label m_text_mesh_card = null!;
    public Slider m_slider_card = null!;
    public SceneObject m_game_object_get_this = null!;

    /// <summary>Turns red while the coins fall short of the price; the button can still be tapped, and says why not.</summary>
    public Label m_text_mesh_upgrade_cost = null!;

    (Icon Icon, string Name, Func<int, float> Value, string Format)[] m_properties => field ??=
    [
        (Icon.PROPERTY_ATTACK, stat_attack, m_property_calculator.Attack, "N0"),
        (Icon.PROPERTY_ATTACK_SPEED, stat_attack_speed, m_property_calculator.AttackSpeed, "0.##"),
        (Icon.PROPERTY_CRITICAL_RATE, stat_critical_rate, m_property_calculator.CriticalRate, "P0"),
        (Icon.PROPERTY_CRITICAL_DAMAGE_SCALE, stat_critical_damage, m_property_calculator.CriticalDamageScale, "P0"),
        (Icon.PROPERTY_AMP, stat_amp, m_property_calculator.Amp, "P0"),
        (Icon.PROPERTY_HEALTH, stat_health, m_property_calculator.Health, "N0"),
        (Icon.PROPERTY_SHIELD, stat_shield, m_property_calculator.Shield, "N0"),
        (Icon.PROPERTY_DEFEND, stat_defend, m_property_calculator.Defend, "N0"),
        (Icon.PROPERTY_DURABILITY, stat_durability, m_property_calculator.Durability, "P0"),
    ];

    void OnAllyPropertyChanged(AllyWritable ally)
    {
        // The calls to the calculator below pass only the ally's id, so its scale must hold this
        // ally's level and rank before any figure is read.
        var scale = m_property_calculator.team_power_scale;
        (scale.level, scale.rank_name) = (ally.level, ally.rank_name);
        var rank = ally.rank_name.GetRank();

        m_ally_display.Display(ally);
        m_text_mesh_power.Text = m_property_calculator.Power(ally.id).Grouped();
        m_text_mesh_level.Text = $"{ally.level.Grouped()}/{rank.max_level.Grouped()}";
        m_text_mesh_card.Text = $"{Icon.CURRENCY_CARD.ToText()} {ally.card.Grouped()}/{rank.card_value.Grouped()}";
        // The cast keeps the fraction: 3 cards of 10 give 0.3, where a whole-number division would
        // give 0.
        m_slider_card.Value = (float)ally.card / rank.card_value;
        m_background_rank.Sprite = ally.rank_name.AsyncBackgroundLabel().WaitForCompletion();
        m_tmp_rank_text.Text = i18n.GetLocalizedString(ally.rank_name);
        ShowStats(ally);
        ShowSkills(ally);
        Options(ally, rank);
    }

    void ShowStats(Ally ally)
    {
        // Stats at zero are dropped and the rest close up from the first row. If only attack and
        // health are above zero, health takes the second row, and the later rows are hidden
        // together with the names that are their children.
        var stats = Array.FindAll(m_properties, stat => stat.Value(ally.id) > 0);
        foreach (var (i, row) in m_text_mesh_properties.Index())
        {
            row.SceneObject.SetActive(i < stats.Length);
            if (i >= stats.Length)
                continue;
            row.Text = $"{stats[i].Icon.ToText()} {stats[i].Value(ally.id).ToString(stats[i].Format, Localization.Culture)}";
            m_property_names[i].Text = i18n.Get(stats[i].Name);
        }
    }

    void ShowSkills(Ally ally)
    {
        var skills = DB_Allies.Instance.skill_ids[ally.id];
        // A single -1 among the ids counts as no skills, which hides every row. Otherwise the ids
        // and the ranks that unlock them are matched by index.
        int count = skills.ids.Contains(-1) ? 0 : skills.ids.Length;
        foreach (var (i, row) in skill_displays.Index())
        {
            row.Active(i < count);
            if (i >= count)
                continue;
            string description = SkillMetadata.Load(skills.ids[i]).WaitForCompletion().LocalizedDesc;
            row.Display(skills.rank_unlock_skills[i], description, skills.Check(ally.rank_name, i));
        }
    }

    void Options(AllyWritable ally, Rank rank)
    {
        bool owned = !ally.locked;
        bool capped = ally.level >= rank.max_level;
        // Evolving replaces levelling once the cards suffice or the level is capped, except at the
        // top rank. With a cap of 20 and a need of 10 cards, level 5 with 3 cards offers the
        // level-up and level 5 with 10 offers evolving. Level 20 with 3 offers evolving too, and
        // Evolve then answers that cards are missing. At the top rank and its cap neither button
        // shows.
        bool evolves = !ally.rank_name.IsMax() && (capped || ally.card >= rank.card_value);
        m_unlock.SceneObject.SetActive(!owned);
        m_game_object_get_this.SetActive(!owned);
        m_slider_card.SceneObject.SetActive(owned);
        m_equip.SceneObject.SetActive(owned && mode == Mode.Equip);
        m_un_equip.SceneObject.SetActive(owned && mode == Mode.UnEquip);
        m_evolve.SceneObject.SetActive(owned && evolves);
        m_level_up.SceneObject.SetActive(owned && !evolves && !capped);
        int price = UpgradeCost.Instance[ally.level];
        m_text_mesh_upgrade_cost.ShowPrice(m_coin, price, $"{Icon.CURRENCY_COIN.ToText()} {price.Grouped()}");
    }
}
