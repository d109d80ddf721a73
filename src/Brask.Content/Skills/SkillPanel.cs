using Brask.Runtime;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>What the lower half of the battle screen shows during a fight.</summary>
public static class SkillPanel
{
    const float Width = 1000;
    const int ActiveSlots = 4;

    /// <summary>
    /// Puts the bars on the stage. The swords that it returns belong in the world, where the mini-game's camera sees
    /// them.
    /// </summary>
    public static SceneObject Build(SceneObject stage)
    {
        var (active, passive, swords) = (ActiveBar(), PassiveBar(), Swords());
        var bars = Lists.Column("Bars", 6, active.header, active.SceneObject, passive.header, passive.SceneObject).Filling();
        stage.Holding(Ui.Node("Skill Panel", new Mask(), new UI_Skills
        {
            rect = bars.UiRect,
            active_skill_bar = active,
            passive_skill_bar = passive,
            animator = swords.GetInChildren<StateAnimator>()!,
            sword = swords.Transform,
            panel_sword = swords,
        }).Filling().Holding(bars));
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
        UIE_ActiveSkillItem[] slots = [.. Enumerable.Range(0, ActiveSlots).Select(_ => ActiveItem())];
        var auto = AutoButton();
        return Lists.Row("Active Skills", 26, [.. slots.Select(slot => slot.SceneObject), auto.SceneObject]).Sized(Width, 170)
            .Add(new UIE_ActiveSkillBar { header = Header("active skills"), skillItems = slots, auto_skill_button = auto });
    }

    static UIE_ActiveSkillItem ActiveItem()
    {
        var shade = new Image { Sprite = Art("UI/Skills/cooldown"), FillFrom = FillFrom.Radial, BlocksPointer = false };
        return Ui.Node("Active Skill", new Image().As(out var icon)).Sized(160, 160).Pressable()
            .Holding(Ui.Node("Cooldown", shade).Filling())
            .Add(new UIE_ActiveSkillItem { skill_icon = icon, cooldown = shade });
    }

    static UIE_AutoSkillButton AutoButton() => Ui.Node("Auto").Sized(140, 140).Pressable().Holding(
            Picture("On", "UI/Skills/auto_on").Filling().Giving(out Image on),
            Picture("Off", "UI/Skills/auto_off").Filling().Giving(out Image off),
            Heading("Caption", 36).Saying("auto skill").OneLine().AlongBottom(48, -14))
        .Add(new UIE_AutoSkillButton { active_auto = on, disabled_auto = off });

    static UIE_PassiveSkillBar PassiveBar()
    {
        var grid = new GridLayout { CellSize = new(92), Spacing = new(6), AlignsLastRow = true, FitsContent = true };
        var bar = Ui.Node("Passive Skills", grid).Sized(Width, 0);
        var item = Ui.Node("Passive Skill", new Image().As(out var icon)).Add(new UIE_PassiveSkillItem { skill_icon = icon });
        return bar.Add(new UIE_PassiveSkillBar { header = Header("passive skills"), content = bar.UiRect, skillItems = item });
    }

    static SceneObject Header(string key) =>
        Heading("Header", 38).Saying(key).Tinted(Palette.Gold).OneLine().Sized(Width, 50).Inactive();

    static SceneObject Swords()
    {
        const string Figure = "UI/Skills/crossed_swords";
        var swords = Assets.Load<Figure>(Figure).Build().Scaled(1.7f)
            .With(new StateAnimator { Motions = Assets.Load<MotionSet>(Figure), HeldClips = ["Fight"] });
        return new SceneObject("Sword Panel").Holding(swords).Inactive();
    }
}
