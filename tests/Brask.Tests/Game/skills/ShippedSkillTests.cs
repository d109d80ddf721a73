/*
 * Puts each skill through one shared test. The test notes the team's condition, finds the skill's
 * Promise through PromiseOf and lets it learn the skill and measure the effect, then disposes the
 * skill and expects the old condition back. Builders such as Changes, Grows and Curses make
 * promises about stats, while methods such as Laser and Storms time an effect in the arena. They
 * read the quoted numbers by position, so the order of the numbers in a description matters. A
 * second test learns all the skills together and fights with them.
 */
using Brask.Content;
using Brask.Runime.Stuffs;
using Brask.Runtime;
using Brask.Tests.Combat;
using static Brask.Tests.Skills.Trial;

namespace Brask.Tests.Skills;

/// <summary>
/// Every skill, made from its shipped asset and taken up to its cap, against the numbers that its description quotes.
/// </summary>
public sealed class ShippedSkillTests
{
    /// <summary>
    /// A check of one skill. It calls learn itself, which takes the skill to its cap in one go, so
    /// that it can measure or prepare things first. The array says holds the quoted numbers, and
    /// stacks is the cap.
    /// </summary>
    delegate void Promise(Trial trial, Action learn, float[] says, int stacks);

    /// <summary>
    /// Ids 1 to 41. A new skill also needs an arm in PromiseOf, which throws for an unknown id, and
    /// a place in the range of the fight below.
    /// </summary>
    public static TheoryData<int> Ids => [.. Enumerable.Range(1, 41)];

    [Theory, MemberData(nameof(Ids))]
    public void A_skill_does_what_it_says_and_takes_it_back(int id)
    {
        using var trial = new Trial();
        var (before, cap) = (Condition(), Metadata(id).max_stack);
        ISkill skill = null!;
        // The skill is learned as many times as its cap allows, which must be at least once, and
        // the last result is kept. Disposing that one result has to undo the effect of the whole
        // stack.
        PromiseOf(id)(trial, () => skill = Enumerable.Range(0, cap).Select(_ => Learn(id)).ToList()[^1], Quoted(id), cap);
        // At the cap one more stack must be refused. A skill that cannot stack gives null here,
        // which counts as refused.
        Assert.False((skill as IStackable)?.TryAddStack() ?? false);

        skill.Dispose();
        // The first five seconds let running effects die down. The enemy that then arrives must
        // stay unhurt for 15 seconds, which shows that no strike, beam or storm outlived the
        // skill.
        trial.Game.Run(5);
        var bystander = Enemy(5);
        trial.Game.Run(15);
        Assert.Equal(before, Condition(), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(0, Wounds(bystander));
    }

    [Fact]
    public void All_skills_at_once_win_a_fight_and_leave_with_the_scene()
    {
        using var trial = new Trial(holdFire: false);
        foreach (int id in Enumerable.Range(1, 41))
            for (int pick = 0; pick < Metadata(id).max_stack; pick++)
                Learn(id);
        StartFight();
        // Picks the ids whose remainder by RowsPerZone is 1 to 8. Even ids are sent in on one side
        // and odd ids on the other.
        foreach (int id in EnemyRoster.Ids.Where(id => id % EnemyRoster.RowsPerZone is > 0 and < 9))
        {
            Arena.Send(Assets.Load<SceneObject>(EnemyRoster.TemplateAddress(id)), side: (Side)(id % 2));
            trial.Game.Run(0.4f);
        }
        trial.Game.Until(() => Arena.Enemies.Count == 0, seconds: 60);
        // A last shot sets effects going just before the scene is replaced. Nothing is asserted
        // afterwards: the test passes if 15 seconds in the empty scene bring no error.
        Shoot(Enemy(5));
        Scenes.Load(LaunchOptions.EmptyScene);
        trial.Game.Run(15);
    }

    /// <summary>
    /// Pairs an id with its check, and skills that promise the same kind of thing share one. For 6
    /// and for the amp of 12, the gun alone may gain and the rest of the team must stay at its
    /// base, while 12 lowers durability for everyone.
    /// </summary>
    static Promise PromiseOf(int id) => id switch
    {
        1 => Multiplies<AttackProperty>(),
        2 => Multiplies<AttackSpeedProperty>(),
        3 or 31 => Adds<CriticalDamageScaleProperty>(),
        4 or 30 => Adds<CriticalRateProperty>(),
        5 => Adds<AmpProperty>(),
        6 => Changes<HealthProperty>((stat, says, _) => stat.base_value * (stat.SceneObject == Gun ? 1 + says[0] : 1)),
        7 => Multiplies<ShieldProperty>(),
        8 => Adds<DefendProperty>(),
        9 => Adds<DurabilityProperty>(),
        10 => Splashes(farShare: 0),
        11 => SplitShot,
        12 => Both(
            Changes<AmpProperty>((stat, says, _) => stat.base_value + (stat.SceneObject == Gun ? says[0] : 0)),
            Changes<DurabilityProperty>((stat, says, _) => stat.base_value - says[1])),
        13 => Harpoon,
        14 => Laser,
        15 => Splashes(farShare: 1),
        16 => FinalGrace,
        17 => Burn,
        18 => LifeSteal,
        19 => Ward,
        20 => Levels<GunProperty>(),
        21 => Levels<ShieldProperty>(),
        22 => Levels<CaptainProperty>(),
        23 => Levels<MinionProperty>(),
        24 => Ranks<GunProperty>(),
        25 => Ranks<ShieldProperty>(),
        26 => Ranks<CaptainProperty>(),
        27 => Ranks<MinionProperty>(),
        28 => OneMoreRoll,
        29 => Adrenaline,
        32 => Both(Multiplies<AttackProperty>(), Changes<CriticalRateProperty>((_, _, _) => 0)),
        33 => Both(Changes<AttackProperty>((stat, says, _) => stat.base_value * (1 - says[0])), Execution),
        34 => RapidReload,
        35 => Curses<AttackSpeedProperty>(),
        36 => Curses<MoveSpeedProperty>(),
        37 => TimeLock,
        38 or 39 or 41 => Strikes,
        40 => Storms,
        _ => throw new ArgumentOutOfRangeException(nameof(id)),
    };

    /// <summary>
    /// The default tolerance of 0.05 serves for damage and for seconds alike. Checks of plain stats
    /// pass a tighter 0.001.
    /// </summary>
    static void Near(float expected, float actual, float within = 0.05f) => Assert.Equal(expected, actual, within);

    /// <summary>
    /// Runs two checks on one learning of the skill. The second gets an empty learn, because a real
    /// one would go past the cap, so it has to work on what the first has left behind.
    /// </summary>
    static Promise Both(Promise first, Promise second) => (trial, learn, says, stacks) =>
    {
        first(trial, learn, says, stacks);
        second(trial, () => { }, says, stacks);
    };

    /// <summary>
    /// Learns the skill and compares this stat on every member of the team that has it. The list
    /// must not be empty, as Assert.All would then pass without checking anything.
    /// </summary>
    static Promise Changes<TStat>(Func<TStat, float[], int, float> expected)
        where TStat : SingleProperty => (_, learn, says, stacks) =>
    {
        learn();
        var stats = Team.GetAllInChildren<TStat>();
        Assert.NotEmpty(stats);
        Assert.All(stats, stat => Near(expected(stat, says, stacks), stat.value, 0.001f));
    };

    /// <summary>
    /// The quoted share is applied once, whatever the number of stacks: a base of 200 and a quote
    /// of 0.15 give 230.
    /// </summary>
    static Promise Multiplies<TStat>() where TStat : SingleProperty =>
        Changes<TStat>((stat, says, _) => stat.base_value * (1 + says[0]));

    /// <summary>
    /// The quoted amount is added once per stack: a base of 0.05, a quote of 0.1 and 3 stacks give
    /// 0.35.
    /// </summary>
    static Promise Adds<TStat>() where TStat : SingleProperty =>
        Changes<TStat>((stat, says, stacks) => stat.base_value + says[0] * stacks);

    /// <summary>
    /// Expects the allies that have a TKind to gain levels or ranks, and the others to stay as they
    /// were. The gain is cut to a whole number before it is multiplied by the stacks: a quote of 2,
    /// a scale of 1.3 and 3 stacks give 2 * 3 = 6, not 7.
    /// </summary>
    static Promise Grows<TKind>(Func<TeamPowerScale, int> measure, float scale) where TKind : class => (_, learn, says, stacks) =>
    {
        // The numbers are copied before the skill is learned, as it changes the components in
        // place. They are matched by position later, so the allies must keep their order.
        var before = Allies.ConvertAll(ally =>
            (Measure: measure(ally.Require<TeamPowerScale>()), ally.Require<HealthProperty>().base_value));
        learn();
        foreach (var (ally, was) in Allies.Zip(before))
        {
            bool chosen = ally.Get<TKind>() is not null;
            Assert.Equal(was.Measure + (chosen ? (int)(says[0] * scale) * stacks : 0), measure(ally.Require<TeamPowerScale>()));
            Assert.Equal(chosen, ally.Require<HealthProperty>().base_value > was.base_value);
        }
    };

    static Promise Levels<TKind>() where TKind : class => Grows<TKind>(scale => scale.level, ZoneStrength);

    static Promise Ranks<TKind>() where TKind : class => Grows<TKind>(scale => (int)scale.rank_name, 1);

    /// <summary>
    /// The target takes the plain hit and its neighbour the quoted share of the attack: 30 for an
    /// attack of 100 and a quote of 0.3. The enemy on the far side takes farShare of that splash,
    /// so 0 means unhurt and 1 means the same.
    /// </summary>
    static Promise Splashes(float farShare) => (_, learn, says, _) =>
    {
        learn();
        var (target, near, far) = (Enemy(5), Enemy(6), Enemy(-6));
        Near(Shoot(target), Wounds(target));
        float splash = Gun.Require<AttackProperty>().value * says[0];
        Near(splash, Wounds(near));
        Near(splash * farShare, Wounds(far));
    };

    /// <summary>
    /// Both enemies arrive after the skill is learned. A base of 2, a quote of 0.1 and 3 stacks
    /// give 1.4 for the ordinary one, while the boss must keep its base value.
    /// </summary>
    static Promise Curses<TStat>() where TStat : SingleProperty => (_, learn, says, stacks) =>
    {
        learn();
        var (cursed, boss) = (Enemy(5).Require<TStat>(), Enemy(6, role: Role.Boss).Require<TStat>());
        Near(cursed.base_value * (1 - says[0] * stacks), cursed.value, 0.001f);
        Assert.Equal(boss.base_value, boss.value);
    };

    static void SplitShot(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        var hits = Arena.Losses(Enemy(6).As(out var target).Require<HealthGroupProperty>());
        // Attacks directly instead of through Shoot, so that the three projectiles can be counted
        // in flight before their three hits are.
        Gun.Require<IAttackStrategy>().Attack([target]);
        trial.Game.Until(() => Looking.Active<E_Projectile>().Count > 0);
        trial.Game.Step();
        Assert.Equal(3, Looking.Active<E_Projectile>().Count);
        trial.Game.Run(3);
        Assert.Equal(3, hits.Count);
    }

    static void Harpoon(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        var target = Enemy(5, defend: 50);
        Shoot(target);
        // The second shot must not lower the defence any further: the quoted amount comes off 50
        // once.
        Shoot(target);
        Near(50 - says[0], target.Require<DefendGroupProperty>().value);
    }

    static void Laser(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        trial.Game.Run(1);
        var target = Enemy(5);
        trial.Game.Until(() => Wounds(target) > 0);
        float beam = Wounds(target);
        Near(Gun.Require<AttackProperty>().value * says[0], beam);
        Near(says[1], trial.SecondsUntil(() => Wounds(target) > beam));
    }

    /// <summary>
    /// The bonus grows with the health missing after the hit. The target starts with 600 of 1000
    /// gone, so a hit of 100 and a quote of 0.5 give 600 + 100 + 100 * 0.7 * 0.5 = 735.
    /// </summary>
    static void FinalGrace(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        var target = Enemy(5, hp: 1000);
        target.Require<HealthGroupProperty>().value = 400;
        float hit = Shoot(target);
        Near(600 + hit + hit * (600 + hit) / 1000 * says[0], Wounds(target));
    }

    static void Burn(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        var target = Enemy(5);
        float hit = Shoot(target);
        // Waits three times the burning time, so that the fire is surely out. An attack of 100
        // with quotes of 0.2, 0.5 and 3 burns 3 / 0.5 = 6 times for 20, which is 120 on top of the
        // hit.
        trial.Game.Run(3 * says[2]);
        Near(hit + Gun.Require<AttackProperty>().value * says[0] * says[2] / says[1], Wounds(target));
        Assert.Empty(target.Require<BuffManager>().buffs);
    }

    static void LifeSteal(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        Arena.ShipHealth.value = 100;
        float hit = Shoot(Enemy(5).As(out var target));
        Near(100 + hit * says[0], Arena.ShipHealth.value);
        Near(hit, Wounds(target));
    }

    static void Ward(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        StartFight();
        Arena.ShipShield.value = 0;
        // The first refill comes after a quarter of the quoted interval and the next after a full
        // one: with 8 seconds, at 2 and then at 10.
        Near(says[1] / 4, trial.SecondsUntil(() => Arena.ShipShield.value > 0));
        float refill = Arena.ShipShield.value;
        Near(Arena.ShipShield.max_value * says[0], refill);
        Near(says[1], trial.SecondsUntil(() => Arena.ShipShield.value > refill));
    }

    static void OneMoreRoll(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        // One more than the two blessed rolls that ChooseBlessingTests finds without this skill.
        Assert.Equal(3, BlessingManager.Instance.roll_by_blessing);
    }

    /// <summary>
    /// The first stack gives says[0] and each further one says[3], so 0.3 and 0.1 with 3 stacks
    /// make 0.5. The rush lasts says[2] and returns every says[1] seconds, which leaves a pause of
    /// their difference.
    /// </summary>
    static void Adrenaline(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        StartFight();
        var speed = Gun.Require<AttackSpeedProperty>();
        bool Rushing() => speed.value > speed.base_value + 0.01f;
        trial.Game.Until(Rushing);
        Near(speed.base_value * (1 + says[0] + says[3] * (stacks - 1)), speed.value, 0.001f);
        Near(says[2], trial.SecondsUntil(() => !Rushing()));
        Near(says[1] - says[2], trial.SecondsUntil(Rushing));
    }

    /// <summary>
    /// Does not call learn, as it runs second in Both, where the skill is already learned. A loss
    /// of exactly the full 54321 marks an execution. The outcome is random, so half to double the
    /// expected number passes: with a quote of 0.05, 20 are expected and 10 to 40 accepted.
    /// </summary>
    static void Execution(Trial trial, Action learn, float[] says, int stacks)
    {
        const int Shots = 400;
        var targets = Enumerable.Range(0, Shots).Select(_ => Arena.Dummy(new() { hp = 54321 })).ToList();
        targets.ForEach(target => Shoot(target));
        Assert.InRange(targets.Count(target => Wounds(target) == 54321), Shots * says[1] / 2, Shots * says[1] * 2);
    }

    static void RapidReload(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        Near(CaptainsWard.cooldown_property.base_value * (1 - says[0] * stacks), CaptainsWard.cooldown_property.value);
    }

    static void TimeLock(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        StartFight();
        var time = Enemy(5).Require<ITimeModifier>();
        trial.Game.Until(() => time.scale_time == 0);
        // Further stacks lengthen the freeze but not the pause after it. With quotes of 2, 10 and
        // 0.5 and 3 stacks, time stands still for 3 seconds and then runs for 10 - 2 = 8.
        Near(says[0] + says[2] * (stacks - 1), trial.SecondsUntil(() => time.scale_time == 1));
        Near(says[1] - says[0], trial.SecondsUntil(() => time.scale_time == 0));
    }

    static void Strikes(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        StartFight();
        var target = Enemy(5);
        trial.Game.Until(() => Wounds(target) > 0);
        // The first strike is kept as a mark, so that the next one shows as a rise above it and
        // the time between the two can be measured.
        float strike = Wounds(target);
        Near(Rating * says[0] * stacks, strike);
        Near(says[1], trial.SecondsUntil(() => Wounds(target) > strike));
    }

    static void Storms(Trial trial, Action learn, float[] says, int stacks)
    {
        learn();
        StartFight();
        // Four enemies stand in a line, so that a storm catches some and misses others. The worst
        // hit must have taken the damage of its whole duration, and the least hit none.
        var line = new[] { -6, -2, 2, 6 }.Select(x => Enemy(x)).ToList();
        trial.Game.Until(() => Looking.First<Storm>() is not null);
        float gone = trial.SecondsUntil(() => Looking.First<Storm>() is null);
        Near(Rating * says[0] * stacks * says[2], line.Max(Wounds), 0.1f);
        Assert.Equal(0, line.Min(Wounds));
        // The quoted interval runs from the start of one storm to the start of the next, so the
        // storm's own duration is added to the gap that follows it.
        Near(says[1], gone + trial.SecondsUntil(() => Looking.First<Storm>() is not null));
    }
}
