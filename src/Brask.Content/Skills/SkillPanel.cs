/*
 * Builds the skill bars shown during a fight, the sword figure that goes with them, and the
 * overlay for low health. Build makes the two bars and the swords, joins them in UI_Skills, puts
 * the panel on the stage and returns the swords, which the caller must place in the world. Each
 * bar is built with its header as a separate object, and the bar's component keeps the reference.
 */
using Brask.Runtime;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>What the lower half of the battle screen shows during a fight.</summary>
public static class SkillPanel
{
    const float Width = 980;
    /// <summary>
    /// Fixes the number of sockets at build time. The rack fits its content, so a fifth would widen
    /// it by 192.
    /// </summary>
    const int ActiveSlots = 4;

    /// <summary>
    /// Puts the bars on the stage. The swords that it returns belong in the world, where the mini-game's camera sees
    /// them.
    /// </summary>
    public static SceneObject Build(SceneObject stage)
    {
        var (active, passive, swords) = (ActiveBar(), PassiveBar(), Swords());
        // The headers are siblings of the bars and not their children, since the layouts of the
        // bars would otherwise arrange them as one more item. Each follows its bar, so that it is
        // drawn over it.
        var bars = Ui.Node("Bars").Filling().Holding(active.SceneObject, active.header, passive.SceneObject, passive.header);
        // The gun deck is held before the bars and so lies behind them. Swords has to keep a
        // StateAnimator below its root, since the null check on it is silenced here.
        stage.Holding(Ui.Node("Skill Panel", new Mask(), new UI_Skills
        {
            rect = bars.UiRect,
            active_skill_bar = active,
            passive_skill_bar = passive,
            animator = swords.GetInChildren<StateAnimator>()!,
            sword = swords.Transform,
            panel_sword = swords,
        }).As(out var panel).Filling().Holding(GunDeck.Build(), bars));
        // Moves the panel behind whatever the stage already holds. It has to follow Holding,
        // because the index counts among the stage's children.
        panel.Transform.SiblingIndex = 0;
        return swords;
    }

    /// <summary>Reddens the edges of the whole screen when the team is hurt.</summary>
    public static SceneObject HealthOverlay(HealthGroupProperty health) =>
        Ui.Node("Health Overlay", new Image { Sprite = Art("UI/Skills/low_health"), BlocksPointer = false }.As(out var tint))
            .Filling()
            .With(new HealthTriggerOverlay
            {
                m_image = tint,
                m_health_group_property = health,
                m_one_curve = new((0, 0), (0.08f, 0.7f), (1, 0, Ease.OutQuad)),
                m_loop_curve = new((0, 0.25f), (0.3f, 0.8f, Ease.OutSine), (1, 0.25f, Ease.InOutSine)),
            });

    static UIE_ActiveSkillBar ActiveBar()
    {
        // An array, so that the rack and the bar's component share the same four items and don't
        // build them twice.
        UIE_ActiveSkillItem[] slots = [.. Enumerable.Range(0, ActiveSlots).Select(_ => ActiveItem())];
        var auto = AutoButton();
        // The width of 0 grows to the content: four sockets of 180, the button of 144, four gaps
        // of 12 and 38 at either end make 988.
        var rack = Panel("Active Skills", "UI/Skills/rack").Sized(0, 244).Anchored(Align.Bottom, 0, 118)
            .With(new RowLayout { Spacing = 12, Padding = new(38, 0, 38, 0), FitsContent = true })
            .Holding([.. slots.Select(slot => slot.SceneObject), auto.SceneObject]);
        // The rack is 244 high around 118, so its upper edge is at 240, and the header's centre at
        // 238 lies across it.
        var header = Header("active skills").Anchored(Align.Bottom, 0, 238);
        return rack.Add(new UIE_ActiveSkillBar { header = header, skillItems = slots, auto_skill_button = auto });
    }

    /// <summary>The cooldown blacks the golden rim out, and only dims the icon.</summary>
    static UIE_ActiveSkillItem ActiveItem()
    {
        // Lies over the icon and fills the whole socket, so it has to let presses through to the
        // socket beneath.
        var shade = new Image { Sprite = Art("UI/Skills/cooldown"), FillFrom = FillFrom.Radial, BlocksPointer = false };
        return Panel("Active Skill", "UI/Skills/socket").Sized(180, 180).Pressable()
            .Holding(Picture("Icon").Filling(14).Giving(out Image icon), Ui.Node("Cooldown", shade).Filling())
            .Add(new UIE_ActiveSkillItem { skill_icon = icon, cooldown = shade });
    }

    /// <summary>
    /// The clear image can't be seen but gives the button its full area to press. The two pictures
    /// fill the same space, so just one of them should be active at a time.
    /// </summary>
    static UIE_AutoSkillButton AutoButton() => Ui.Node("Auto", new Image { Color = Color.Clear }).Sized(144, 170).Pressable()
        .Holding(
            Picture("On", "UI/Skills/auto_on").Filling(0, 0, 0, 26).Giving(out Image on),
            Picture("Off", "UI/Skills/auto_off").Filling(0, 0, 0, 26).Giving(out Image off),
            Heading("Caption", 36).Saying("auto skill").OneLine().AlongBottom(48, 2))
        .Add(new UIE_AutoSkillButton { active_auto = on, disabled_auto = off });

    static UIE_PassiveSkillBar PassiveBar()
    {
        // With 12 of side padding, 13 cells of 72 with gaps of 2 fit in a width of 980. Further
        // skills start a new row, and the bar grows from its height of 0.
        var grid = new GridLayout { CellSize = new(72), Spacing = new(2), AlignsLastRow = true, FitsContent = true };
        // The top padding is larger because the header is centred on the bar's upper edge and its
        // lower half hangs 28 into the bar.
        grid.Padding = new(6, 26, 6, 10);
        var bar = Panel("Passive Skills", "UI/panel_white").Tinted(Palette.Ink.WithAlpha(0.72f)).With(grid)
            .Sized(Width, 0).Pinned(Align.Top, 0, -30);
        // One pattern item, not held by the bar. The component gets it together with the content
        // to fill.
        var item = Ui.Node("Passive Skill", new Image().As(out var icon)).Add(new UIE_PassiveSkillItem { skill_icon = icon });
        var header = Header("passive skills").Anchored(Align.Top, 0, -30);
        return bar.Add(new UIE_PassiveSkillBar { header = header, content = bar.UiRect, skillItems = item });
    }

    /// <summary>
    /// Starts inactive, so a header stays hidden until its bar's component or another holder of the
    /// reference switches it on.
    /// </summary>
    static SceneObject Header(string key) => Panel("Header", "UI/Skills/plate").Untouchable().Sized(400, 56).Inactive()
        .Holding(Body("Caption", 32).Saying(key).OneLine().Filling(30, 0, 30, 2));

    /// <summary>
    /// The figure keeps its offset and scale inside a plain parent, so that the caller can place
    /// that parent without undoing them. The parent is what starts inactive.
    /// </summary>
    static SceneObject Swords()
    {
        var swords = Figures.Animated("UI/Skills/crossed_swords").At(0, -1.6f).Scaled(0.9f)
            .Setting<StateAnimator>(animator => animator.HeldClips = ["Fight"]);
        return new SceneObject("Sword Panel").Holding(swords).Inactive();
    }
}
