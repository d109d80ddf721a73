/*
 * Builds the popup that shows an ally's portrait, rank, stats and skills, with the buttons to
 * equip, upgrade or unlock it. Build makes the popup component first, and the helpers then store
 * the labels, pictures and buttons in its fields while they lay out their part of the frame.
 * Growth effects are added after the header, whose level label they need, and the components that
 * belong on the popup's own object go on last.
 */
using Brask.Runtime.UI;
using Brask.Runtime.UI.Element;
using Brask.Runtime.UI.Elements;
using Tarsin.UI;
using static Brask.Content.Offers;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>The sheet of one ally. It is as long as the ally has stats and skills.</summary>
public static class AllyPopup
{
    const float Width = 850;
    const int Stats = 9;
    const int Skills = 4;

    [Address(identify.Folder + "Ally")]
    static SceneObject Build()
    {
        // The calculator comes with a power scale that is on no object yet; it is put on the
        // popup's object at the end of this method.
        var popup = new UIP_Ally
        {
            m_coin = Wallet.Coins,
            m_property_calculator = AllyCards.Calculator(),
        };
        var frame = Popups.FittedFrame(
            "empty", Width + 160,
            Header(popup),
            Bar("Cards", Palette.Go, Width, 64).Giving(out popup.m_slider_card)
                .Holding(Heading("Count", 38).Filling().Giving(out popup.m_text_mesh_card)),
            popup.m_game_object_get_this = Body("Hint", 34).Saying("how to get this").Sized(Width, 56),
            StatList(popup),
            SkillList(popup),
            Actions(popup));
        // The frame's title label becomes the ally's name, so its localized text is cleared to
        // leave the label to the popup.
        frame.Part("Title").Giving(out popup.m_tmp_name).Require<LocalizedLabel>().Text = null;
        // The frame stacks its children, so the button is taken out of the layout to stay in the
        // corner. The rank effect below is exempted for the same reason.
        frame.Holding(Popups.CloseButton(popup).With(new LayoutElement { Ignored = true }).Anchored(Align.TopRight, -26, -26));
        // Must follow the frame, because Header is what fills in the level label whose transform
        // is used here.
        var (levelPop, rankMoment) = GrowthMoments.Build(176, popup.m_text_mesh_level.Transform, out popup.m_growth);
        frame.Part("Header").Holding(levelPop);
        frame.Holding(rankMoment.With(new LayoutElement { Ignored = true }));

        return Popups.Bare(popup, frame.Anchored(Align.Center, 0, -40))
            .With(popup.m_property_calculator.team_power_scale)
            .With(new Ally_NoticeCheck { ally_display = popup, coin = Wallet.Coins }, popup.m_growth)
            .Named("Ally");
    }

    /// <summary>
    /// At 1.5 times its size the portrait is 184 * 1.5 = 276 square, which leaves 60 of the
    /// header's height of 336.
    /// </summary>
    static SceneObject Header(UIP_Ally popup) => Picture("Header", "UI/Team/portrait_scene").Sized(Width, 336).Holding(
        AllyCards.Portrait(out popup.m_ally_display).Scaled(1.5f).Anchored(Align.Left, 176),
        Ui.Node("Rank", popup.m_background_rank = new()).Sized(250, 76).Anchored(Align.TopLeft, 468, -66)
            .Holding(Heading("Name", 38).OneLine().Filling(36, 0, 36, 4).Giving(out popup.m_tmp_rank_text)),
        Heading("Type", 38).OneLine().Filling(600, 28, 20, 232).Giving(out popup.m_tmp_type),
        Figure("power", 166, Palette.Gold, out popup.m_text_mesh_power),
        Figure("level", 260, Color.White, out popup.m_text_mesh_level));

    /// <summary>
    /// Takes y as a distance down from the top, hence the minus sign. The pills are 76 high, so 166
    /// and 260 leave a gap of 260 - 166 - 76 = 18. The key serves as both the node's name and the
    /// caption.
    /// </summary>
    static SceneObject Figure(string key, float y, Color color, out Label value) =>
        Panel(key, "UI/pill").Sized(480, 76).Anchored(Align.TopLeft, 586, -y).Holding(
            Heading("Name", 36).Saying(key).Tinted(Palette.Sky).Aligned(Align.Left).Filling(32, 0, 250, 2),
            Heading("Value", 46).Tinted(color).OneLine().Aligned(Align.Right).Filling(220, 0, 32, 2).Giving(out value));

    static SceneObject StatList(UIP_Ally popup)
    {
        // Two cells and one gap make 420 + 10 + 420 = 850, exactly Width, so a wider cell or gap
        // would no longer fit two abreast. All nine rows then take five lines, 5 * 62 + 4 * 8 =
        // 342 high.
        var grid =
            new GridLayout { CellSize = new(420, 62), Spacing = new(10, 8), Alignment = Align.TopLeft, FitsContent = true };
        var list = Ui.Node("Stats", grid).Sized(Width, 0);
        for (int i = 0; i < Stats; i++)
        {
            var value = new Label { Style = BodyStyle(38), Color = Palette.Writing, Alignment = new(0.04f, 0.5f) };

            // The row is switched on and off by its value, so the backing is drawn by the same object.
            var row = Panel($"Stat {i}", "UI/panel_sunken", 0.6f).With(value)
                .Holding(Body("Name", 30).OneLine().Aligned(Align.Right).Filling(170, 0, 16, 0).Giving(out Label name));
            // The popup keeps values and names in two lists, and adding both in the same pass
            // keeps a stat's value and name at the same index.
            popup.m_text_mesh_properties.Add(value);
            popup.m_property_names.Add(name);
            list.Holding(row);
        }

        return list;
    }

    static SceneObject SkillList(UIP_Ally popup)
    {
        // The displays are stored as a finished collection before the rows are made. A lazy
        // sequence would create new displays when read again, and the rows would fill in others
        // than those the popup holds.
        popup.skill_displays = [.. Enumerable.Range(0, Skills).Select(_ => new UIE_SkillDisplay())];
        return Lists.Column("Skills", 8, popup.skill_displays.Select(SkillRow))
            .Setting<ColumnLayout>(column => column.FitsContent = true).Sized(Width, 0);
    }

    /// <summary>
    /// Order matters here: the paper comes first, to lie under the rest, and the letter follows the
    /// badge because both are anchored at 60, the smaller on the larger. The lock comes after both
    /// and sits off to their lower right.
    /// </summary>
    static SceneObject SkillRow(UIE_SkillDisplay skill) =>
        Panel("Skill", "UI/panel_inset", 0.7f).Sized(Width, 132).With(skill).Holding(
            Panel("Paper", "UI/panel_white", 0.6f).Tinted(Palette.Cream).Filling(4, 4, 4, 8).Giving(out skill.paper),
            Picture("Badge").Sized(92, 92).Anchored(Align.Left, 60).Giving(out skill.icon_rank),
            Picture("Letter").Sized(66, 66).Anchored(Align.Left, 60).Giving(out skill.icon_rank_letter),
            Picture("Lock", "UI/Team/rank_lock").Sized(56, 56).Anchored(Align.Left, 92, -22).Giving(out skill.icon_lock),
            Body("Text", 32).Aligned(Align.Left).Filling(130, 10, 20, 10).Giving(out skill.skill_des)
                .Setting<Label>(text => text.Style = text.Style with { LineHeight = 1.12f }));

    static SceneObject Actions(UIP_Ally popup)
    {
        // As in the cells, a check and its button's dot share one notification node. Levelling up
        // is checked against the wallet's coins too, while the rank check is given just the ally.
        var levelCheck = new Ally_LevelUpCheck { coin = Wallet.Coins, ally_display = popup, notification_node = new() };
        var rankCheck = new Ally_RankUpCheck { ally_display = popup, notification_node = new() };
        // All five buttons are built, but together they would need 4 * 400 + 600 + 4 * 30 = 2320
        // of a width of 850. Two of the 400 wide ones fit side by side, at 830, or the unlock
        // button by itself, so the row counts on the others being hidden.
        return Lists.Row(
            "Actions",
            30,
            Buttons.Captioned("Equip", Paint.Blue, "equip", 400, OfferHeight).With(popup.m_equip = new()),
            Buttons.Captioned("Unequip", Paint.Red, "un equip", 400, OfferHeight).With(popup.m_un_equip = new()),
            Offer("Level Up", Paint.Green, "level up", 400, Price("Price").Giving(out popup.m_text_mesh_upgrade_cost))
                .With(popup.m_level_up = new()).Dotted(levelCheck.notification_node).With(levelCheck),
            Buttons.Captioned("Evolve", Paint.Purple, "evolve", 400, OfferHeight)
                .With(popup.m_evolve = new()).Dotted(rankCheck.notification_node).With(rankCheck),
            Buttons.Captioned("Unlock", Paint.Gold, "unlock", 600, OfferHeight).With(popup.m_unlock = new()))
            .Sized(Width, OfferHeight);
    }
}
