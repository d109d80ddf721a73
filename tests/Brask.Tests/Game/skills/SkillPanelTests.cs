/*
 * Plays real sessions and checks what the battle screen shows and plays for skills, and how the
 * health overlay reacts to ship health. The skill tests start from Fighting, which teaches the
 * captain the given ids and lets a bot play until the stage starts. The overlay test opens its own
 * session at sea and writes ship health directly.
 */
using Brask.Runtime;
using Brask.Runtime.Book;
using Brask.Runtime.UI;
using Brask.Tests.Combat;

namespace Brask.Tests.Skills;

/// <summary>The skills' share of the battle screen, in a real run.</summary>
public sealed class SkillPanelTests
{
    const string WardSound = "HAMMER_Hit_Wood_Shield_stereo";

    [Fact]
    public void The_active_skill_fires_by_itself_and_with_auto_off_only_at_a_tap()
    {
        using var game = Fighting(Trial.BubbleWard, 1);
        int Fired() => game.Heard(WardSound);
        var ward = Trial.Ally<CaptainProperty>().Require<SkillProperty>().skills.OfType<IActiveSkill>().Single();
        Assert.Single(Looking.Active<UIE_ActiveSkillItem>());

        game.Tap("Passive Skill");
        game.Run(0.4f);
        Assert.True(Looking.Shows(Trial.Metadata(1).LocalizedDesc) && Looking.Shows(Trial.Metadata(1).Name));
        var tooltip = Looking.First<TooltipMessage>()!.tooltipRect.ScreenRect;
        Assert.False(tooltip.Overlaps(Looking.Named("Health").First().UiRect.ScreenRect), $"{tooltip}");
        game.Tap(Screen.Size / 2);

        game.Until(() => Fired() == 1, seconds: 5);
        game.Tap("Active Skill");
        game.Tap("Auto");
        // Cutting the cooldown to 0.1 s and running 0.3 s makes the ward ready, so a count still
        // at 1 shows that auto is off rather than that the skill is still waiting.
        ward.cooldown_property.remaining_time = 0.1f;
        game.Run(0.3f);
        Assert.Equal((1, 0), (Fired(), Looking.First<UIE_ActiveSkillItem>()!.cooldown.FillAmount));
        game.Tap("Active Skill");
        Assert.Equal(2, Fired());
    }

    [Fact]
    public void A_ship_without_skills_gets_the_swords_until_the_book_returns()
    {
        using var game = Fighting();
        Assert.True(UI_Skills.Instance.panel_sword.IsActive);
        Assert.Equal("Fight", UI_Skills.Instance.animator.Clip!.Name);
        game.Until(() => Looking.Shows("Fighting.."));
        UI_Skills.Instance.Dispose();
        game.Run(1);
        Assert.False(UI_Skills.Instance.panel_sword.IsActive);
        Assert.True(MessageView.Instance.m_viewport.SceneObject.IsActive);
    }

    [Fact]
    public void The_overlay_flashes_at_a_heavy_blow_and_pulses_while_health_is_low()
    {
        using var game = new Session(Voyages.AtSea(0));
        game.Run(1);
        var (health, tint) = (Arena.ShipHealth, Looking.First<HealthTriggerOverlay>()!.m_image);
        // Each row gives the health share, then whether the tint shows after 0.2 s and after 2 s
        // more. Order matters, as each row starts from the last share: falling from 0.97 to 0.9
        // flashes and fades, 0.24 keeps pulsing, and rising to 0.26 ends it.
        var steps = new[] { (0.97f, false, false), (0.9f, true, false), (0.24f, true, true), (0.26f, false, false) };
        foreach (var (share, soon, later) in steps)
        {
            health.value = share * health.max_value;
            game.Run(0.2f);
            Assert.Equal(soon, tint.Color.A > 0);
            game.Run(2);
            Assert.Equal(later, tint.Color.A > 0);
        }
    }

    /// <summary>The first fight of a run, with the panel just in. Only the captain has skills: those given.</summary>
    static Session Fighting(params int[] ids)
    {
        var game = new Session(Voyages.AtSea(0));
        // Every ally is emptied first, the captain too, so calling this without ids leaves a ship
        // with no skills at all.
        Trial.Allies.ForEach(ally => Trial.Teach(ally));
        Trial.Teach(Trial.Ally<CaptainProperty>(), [.. ids.Select(id => (id, Rank.Name.F))]);
        bool started = false;
        CampaignManager.on_stage_start += () => started = true;
        new Bot(game).PlayUntil(() => started);
        game.Run(1.2f);
        return game;
    }
}
