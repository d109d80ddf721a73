/*
 * Checks the rules of skills, blessings and buffs on the manned ship that Trial sets up, whose
 * crew holds its fire so that wounds can be put down to a skill or to an explicit Shoot. A test
 * typically takes skills through Learn or Teach, places motionless targets with Enemy, moves game
 * time and reads wounds, ranks or attack. Trial's static helpers reach the ship through shared
 * state such as Player.Instance, so a Trial must exist before they are called.
 */
using Brask.Runtime;
using Brask.Tests.Combat;
using static Brask.Tests.Skills.Trial;

namespace Brask.Tests.Skills;

public sealed class SkillRuleTests
{
    /// <summary>
    /// Learn treats ids from 20 up as blessings and unlocks lower ones on the gun, so this row goes
    /// to the gun and the next one to the blessings.
    /// </summary>
    const int Powder = 10, Harpoon = 13, Laser = 14, Wildfire = 15, Burn = 17, LifeSteal = 18;
    const int CannonMastery = 24, Ruthless = 32, TimeLock = 37, Tsunami = 39;

    static int EffectsOut => SpawnPool.Named(PoolName.EFFECT_IN_GAME).SpawnedCount;

    [Fact]
    public void An_ally_holds_each_skill_once_from_the_rank_that_reaches_or_passes_it()
    {
        using var trial = new Trial();
        var (scale, own) = (Gun.Require<TeamPowerScale>(), Teach(Gun, (1, Rank.Name.E), (2, Rank.Name.C), (3, Rank.Name.B)));
        // The first C passes E and reaches C, which unlocks skills 1 and 2 while 3 waits for B.
        // Repeating C, falling to F and rising to E must neither add a second copy nor take one
        // away.
        foreach (var rank in new[] { Rank.Name.C, Rank.Name.C, Rank.Name.F, Rank.Name.E })
        {
            scale.RankName = rank;
            Assert.Equal([1, 2], own.skills.Select(skill => skill.ID));
        }
    }

    [Fact]
    public void A_team_boost_that_an_ally_starts_with_reaches_those_who_board_after_it()
    {
        // The callback runs after Trial has emptied the crew's skills and before its first steps,
        // so the boost is in place when the game starts to move.
        using var trial = new Trial(beforeStart: () => Teach(Ally<BodyProperty>(), (1, Rank.Name.F)));
        var attack = Gun.Require<AttackProperty>();
        Assert.Equal(attack.base_value * (1 + Quoted(1)[0]), attack.value, 0.01f);
    }

    [Fact]
    public void A_mastery_takes_back_from_each_ally_only_what_it_gave()
    {
        using var trial = new Trial();
        var guns = Team.GetAllInChildren<GunProperty>().ConvertAll(gun => gun.Require<TeamPowerScale>());
        // SR is one rank below the top, so of two masteries this gun can use one step and ends at
        // SSR, while the other climbs two, from F to D. Both picks live in one skill, and
        // disposing it must return one step here and two there; a flat two would leave this gun
        // below SR.
        guns[0].RankName = Rank.Name.SR;
        Learn(CannonMastery);
        var mastery = Learn(CannonMastery);
        Assert.Equal([Rank.Name.SSR, Rank.Name.D], guns.Select(gun => gun.rank_name));
        mastery.Dispose();
        Assert.Equal([Rank.Name.SR, Rank.Name.F], guns.Select(gun => gun.rank_name));
    }

    [Fact]
    public void A_level_buff_stacks_to_its_cap_by_the_zone_scale_and_the_rank_buff_only_counts()
    {
        using var trial = new Trial();
        var (buffs, scale) = (Team.Require<BuffManager>(), Gun.Require<TeamPowerScale>());
        // Three stacks of 10 levels at Trial's zone scale of 1.5 give the 45 levels expected
        // below; the fourth add must change nothing.
        var (levels, start) = (new CannonLevelBuffCreator { base_level = 10, max_stack = 3 }, (scale.level, scale.rank_name));
        for (int time = 0; time < 4; time++)
        {
            buffs.TryAdd(levels, Team);
            buffs.TryAdd(Assets.Load<CannonRankBuffCreator>("Cannon Rank Buff"), Team);
        }
        Assert.Equal((2, start.level + 45, start.rank_name), (buffs.buffs.Count, scale.level, scale.rank_name));
        buffs.Clear();
        Assert.Equal(start, (scale.level, scale.rank_name));
    }

    [Theory, InlineData(Powder), InlineData(Wildfire), InlineData(Laser)]
    public void A_strike_that_kills_skips_nobody(int id)
    {
        using var trial = new Trial();
        // With 1 health each and 0.1 between them, the enemies die while the strike is still going
        // through them, which is when a shrinking list could make it pass over a neighbour.
        var row = Enumerable.Range(0, 4).Select(i => Enemy(5 + 0.1f * i, hp: 1)).ToList();
        trial.Game.Step(3);
        Learn(id);
        // The laser has to clear the row on being learned, without a shot or a further step; the
        // other two need a hit to set them off.
        if (id != Laser)
            Shoot(row[0]);
        Assert.Empty(Arena.Enemies);
    }

    [Theory, InlineData(Harpoon, false), InlineData(Burn, false), InlineData(Harpoon, true)]
    public void A_mark_returns_to_its_pool_with_its_buff(int id, bool targetGone)
    {
        using var trial = new Trial();
        Learn(id);
        trial.Game.Run(2);
        var target = Enemy(5);
        Shoot(target);
        trial.Game.Run(1);
        Assert.Equal(1, EffectsOut);
        // Here the marked enemy is destroyed before its buffs are cleared, so the effect has to
        // get back to the pool without a living target.
        if (targetGone)
            target.DestroyNow();
        target.Require<BuffManager>().Clear();
        Assert.Equal(0, EffectsOut);
    }

    [Fact]
    public void A_burn_ends_when_its_source_is_gone()
    {
        using var trial = new Trial();
        Learn(Burn);
        Shoot(Enemy(5).As(out var target));
        float wounds = Wounds(target);
        Gun.DestroyNow();
        trial.Game.Run(2);
        Assert.Equal(wounds, Wounds(target));
        Assert.Empty(target.Require<BuffManager>().buffs);
    }

    [Theory, InlineData(24), InlineData(60), InlineData(144)]
    public void Cooldowns_count_game_time_and_only_in_a_fight(float framesPerSecond)
    {
        using var trial = new Trial(framesPerSecond);
        Learn(Tsunami);
        var target = Enemy(5);
        float cooldown = Quoted(Tsunami)[1];
        // Two full cooldowns pass before the fight. Had they counted, the strike would come at
        // once instead of a quarter cooldown after StartFight. The 0.06 s tolerance is wider than
        // one frame at 24 frames per second, about 0.042 s.
        trial.Game.Run(2 * cooldown);
        StartFight();
        Assert.Equal(cooldown / 4, trial.SecondsUntil(() => Wounds(target) > 0), 0.06f);
        float wounds = Wounds(target);
        Blessings.OnStageEnd();
        trial.Game.Run(2 * cooldown);
        Assert.Equal(wounds, Wounds(target));
    }

    [Fact]
    public void A_time_lock_lets_go_of_the_dead_and_when_it_is_disposed()
    {
        using var trial = new Trial();
        var skill = Learn(TimeLock);
        var (doomed, living) = (Enemy(5), Enemy(-5).Require<ITimeModifier>());
        StartFight();
        trial.Game.Until(() => living.scale_time == 0);
        doomed.Require<HealthGroupProperty>().value = 0;
        trial.Game.Until(() => !doomed.Exists(), seconds: 6);
        // The lock must take hold of the living enemy again after the other one has died, so the
        // dispose below is tested on a skill that is at work.
        trial.Game.Until(() => living.scale_time == 0);
        skill.Dispose();
        Assert.Equal(1, living.scale_time);
    }

    [Fact]
    public void Ruthless_precision_turns_later_gains_into_attack_and_ignores_a_second_penalty()
    {
        using var trial = new Trial();
        var attack = Gun.Require<AttackProperty>();
        Learn(Ruthless);
        Gun.Require<CriticalRateProperty>().Add(new AddModifier(0.1f));
        Gun.Require<CriticalDamageScaleProperty>().Add(new AddModifier(0.5f));
        Assert.Equal(2.05f, attack.value / attack.base_value, 0.001f);
        // The second copy must move the ratio by exactly 1, from 2.05 to 3.05, which leaves the
        // 0.05 earned by the two gains above untouched.
        Blessings.ApplySkills(Metadata(Ruthless).skill_creator);
        Assert.Equal(3.05f, attack.value / attack.base_value, 0.001f);
    }

    [Fact]
    public void Life_steal_does_not_raise_a_sunken_ship()
    {
        using var trial = new Trial();
        Learn(LifeSteal);
        Arena.ShipHealth.value = 0;
        Shoot(Enemy(5));
        Assert.Equal(0, Arena.ShipHealth.value);
    }

    /// <summary>
    /// The result has one nine for each whole digit of the health: 9.9 gives 9, 10 gives 99 and
    /// 12345.6 gives 99999. A health of 1e9 has ten digits, and ten nines exceed int.MaxValue, so
    /// the result stops there.
    /// </summary>
    [Theory]
    [InlineData(0, 9), InlineData(9.9f, 9), InlineData(10, 99), InlineData(12345.6f, 99999), InlineData(1e9f, int.MaxValue)]
    public void An_execution_is_all_nines_until_it_saturates(float health, int nines) =>
        Assert.Equal(nines, ExecutionHitModifier.Nines(health));

    [Fact]
    public void Only_blessings_below_their_cap_are_dealt_and_a_short_queue_repeats()
    {
        using var trial = new Trial();
        var pool = BlessingManager.Instance;
        pool.Set([Ruthless, CannonMastery]);
        Learn(Ruthless);
        // Ruthless is at its cap before the queue is dealt, which leaves one candidate that has to
        // fill all three draws.
        pool.StartNew();
        Assert.Equal([CannonMastery, CannonMastery, CannonMastery], [pool.Get().id, pool.Get().id, pool.Get().id]);
        for (int pick = 0; pick < Metadata(CannonMastery).max_stack; pick++)
        {
            Assert.True(pool.HasOffer);
            Learn(CannonMastery);
        }
        Assert.False(pool.HasOffer);
    }

    [Fact]
    public void Every_story_buff_moves_the_ship_the_way_its_sign_says_each_time_it_comes()
    {
        using var trial = new Trial();
        static float Strength() => Allies.SelectMany(ally => ally.GetAll<SingleProperty>()).Sum(stat => stat.value);
        foreach (var buff in Enumerable.Range(1, 24).Select(id => BuffMetadata.Load(id).WaitForCompletion()))
        {
            for (int time = 0; time < 2; time++)
            {
                float before = Strength();
                Team.Require<BuffManager>().TryAdd(buff.buff_creator, Team);
                // A leading plus sign expects a rise and anything else a fall. A buff that changes
                // nothing gives a sign of 0 and fails either way, and since buffs are not cleared,
                // the second round also catches one that works only once.
                Assert.Equal(buff.localized_param.ToString()![0] == '+' ? 1 : -1, MathF.Sign(Strength() - before));
            }
        }
    }
}
