/*
 * Checks unit stats from a single property with modifiers up to the ratings of a whole team. Live
 * places one stat by itself, Arena.Dummy gives a unit with health and shield pools, and Team with
 * Join builds a side whose group properties follow its members. Tests change a base, a modifier or
 * the membership, then read the value or the changes announced. The last test compares the home
 * screens' figures with those of the real ally templates.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;

namespace Brask.Tests.Combat;

public sealed class StatTests : IDisposable
{
    readonly Session game = Session.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Modifiers_follow_the_base_and_leave_one_at_a_time()
    {
        var stat = Live(new AmpProperty { m_initial_value = 100 });
        var (half, five) = (new PercentModifier(0.5f), new AddModifier(5));
        List<float> heard = [];
        stat.on_property_changed += (_, value) => heard.Add(value.new_value);

        stat.Add(half);
        // A difference this small counts as no change and is not announced.
        stat.base_value = 100.00001f;
        stat.base_value = 200;
        stat.Remove(half);
        // It is already gone, so this is silent too.
        stat.Remove(half);
        stat.Add(five);
        // The same modifier may be added twice and counts twice; Remove then takes away just one,
        // from 210 to 205.
        stat.Add(five);
        stat.Remove(five);

        Assert.Equal([150, 300, 200, 205, 210, 205], heard);
    }

    [Fact]
    public void Critical_stats_clamp_what_is_read_and_no_stat_can_be_written()
    {
        var rate = Live(new CriticalRateProperty { m_initial_value = 0.3f });
        var boost = new AddModifier(0.9f);
        rate.Add(boost);
        // 0.3 + 0.9 is 1.2, read as 1. Removing the boost must bring back 0.3.
        Assert.Equal(1, rate.value);
        rate.Remove(boost);

        // Announced before the write, which is refused with a logged error and leaves the value as
        // it was.
        game.ExpectError("Can't change the value of this property CriticalRateProperty");
        rate.value = 0;
        Assert.Equal(0.3f, rate.value, 0.0001f);
        Assert.Contains(game.Log, entry => entry.IsFault);
        Assert.Equal(1, Live(new CriticalDamageScaleProperty { m_initial_value = 0.5f }).value);
        Assert.Throws<InvalidOperationException>(() => rate.SceneObject.Add<CriticalRateProperty>());
    }

    [Fact]
    public void Power_scales_grow_a_stat_as_it_wakes_and_when_it_is_told()
    {
        var ally = new TeamPowerScale { level = 10, rank_name = Rank.Name.C };
        var attack = Live(new ScalableAttackProperty { m_initial_value = 120 }, ally);
        // Level 10 at rank C makes 2.2 times the initial 120.
        Assert.Equal(264, attack.value);
        (ally.level, ally.rank_name) = (0, Rank.Name.F);
        // Scaling starts again from the initial 120, not from the 264 it had become.
        attack.Scale();
        Assert.Equal(120, attack.value);

        // The stage adds 10 × 3 = 30 to 100, and the zone makes that 130 × 1.5 = 195. A zone scale
        // of 0 leaves the power as it is.
        Assert.Equal(195, new CampaignPowerScale { zone_scale = 1.5f, stage_scale = 10, stage_index = 3 }.Power(100));
        Assert.Equal(100, new CampaignPowerScale { zone_scale = 0 }.Power(100));
    }

    /// <summary>
    /// The total starts at 100. Cut to 50, it pulls a pool of 100 down with it but leaves one of 30
    /// alone, with nothing announced. Raised by 20, it lifts a pool of 40 to 60.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 50, true)]
    [InlineData(30, 50, 30, false)]
    [InlineData(40, 120, 60, true)]
    public void A_pool_rises_with_its_total_but_falls_only_to_fit(float pool, float total, float expected, bool announced)
    {
        var unit = Arena.Dummy(new() { hp = 100 });
        var health = unit.Require<HealthGroupProperty>();
        health.value = pool;
        var changes = Arena.Losses(health);

        unit.Require<HealthProperty>().base_value = total;

        Assert.Equal((expected, total, announced), (health.value, health.max_value, changes.Count == 1));
    }

    [Fact]
    public void Only_the_shield_can_be_charged_past_its_total()
    {
        var unit = Arena.Dummy(new() { hp = 100, shield = 200 });
        unit.Require<HealthGroupProperty>().TakeHeal(10);
        unit.Require<ShieldGroupProperty>().value = 250;

        Assert.Equal((100, 250), (unit.Require<HealthGroupProperty>().value, unit.Require<ShieldGroupProperty>().value));
    }

    [Fact]
    public void Durability_keeps_its_true_sum_behind_the_clamp()
    {
        var team = Team();
        var durability = team.Require<DurabilityGroupProperty>();
        Join(team, new() { durability = 0.6f });
        var second = Join(team, new() { durability = 0.7f });
        // The sum is 1.3. Had the clamped 0.99 been kept instead, the removal below would leave
        // 0.29 rather than 0.6.
        Assert.Equal(0.99f, durability.value);

        team.Remove(second);
        Assert.Equal(0.6f, durability.value, 0.0001f);
    }

    [Fact]
    public void Ratings_follow_the_members_and_saturate()
    {
        var team = Team();
        var (dps, power) = (team.Require<Dps>(), team.Require<Power>());
        var ally = Join(team,
            new() { attack = 100, attack_speed = 2, critical_rate = 0.25f, critical_damage_scale = 2, hp = 1000, defend = 100 });
        // Damage: 100 × 2 attacks, plus a quarter for criticals that double, is 250. Defence 100
        // doubles 1000 health to 2000, a tenth of which joins the damage for a power of 450.
        Assert.Equal((250, 450, 2000), (dps.evt.new_value, power.evt.new_value, power.PowerDef()));

        ally.Require<HealthProperty>().Add(new PercentModifier(1));
        // Doubled health makes the defensive part 4000, so power becomes 250 + 400.
        Assert.Equal((250, 650), (dps.evt.new_value, power.evt.new_value));

        var unbreakable = Join(team, new() { hp = 1, durability = 1 });
        // Full durability would make the power boundless, so it stops at the largest long.
        Assert.Equal(long.MaxValue, power.Value());

        team.Remove(unbreakable);
        team.Remove(ally);
        Assert.Equal((0, 0), (dps.evt.new_value, power.evt.new_value));
    }

    [Fact]
    public void The_home_screens_show_the_stats_that_each_ally_fights_with()
    {
        var preview = new PropertyCalculator
        {
            team_power_scale = new() { level = 12, rank_name = Rank.Name.F },
            ally_property_database = Assets.Load<PropertyDatabase>(PropertyDatabase.Address),
        };
        for (int id = 0; id < DB_Allies.Instance.count; id++)
        {
            var template = Assets.Load<SceneObject>(DB_Allies.Instance.GetPrefabPath(id)!).Inactive().Copy();
            // In-game behaviours are taken off while the copy is inactive, before they can wake
            // without a fight around them.
            template.GetAll<IInGameBehaviour>().ForEach(component => ((Component)component).Remove());
            // Set before the copy is switched on, because stats take their scale as they wake.
            template.Require<TeamPowerScale>().level = 12;
            template.SetActive(true);

            Assert.Equal(preview.Attack(id), MonoPropertyCalculator.Attack(template));
            Assert.Equal(preview.Health(id), MonoPropertyCalculator.Health(template));
            Assert.Equal(preview.Power(id), MonoPropertyCalculator.Power(template), 1.0);
        }
    }

    static T Live<T>(T stat, params Component[] beside) where T : Component =>
        Scenes.Place(new SceneObject("Unit", [stat, .. beside])).Require<T>();

    static SourceManager Team() =>
        Scenes.Place(new SceneObject("Team").AsSide().With(new Dps(), new Power())).Require<SourceManager>();

    /// <summary>
    /// The member is placed with its stats first and then added to the team, whose group properties
    /// count it from there. It is returned so that a test can change or remove it.
    /// </summary>
    static SceneObject Join(SourceManager team, UnitStats stats)
    {
        var member = Scenes.Place(new SceneObject("Member", [new GunProperty(), .. stats.Components()]));
        team.Add(member);
        return member;
    }
}
