using Brask.Content;
using Brask.Runtime;
using Brask.Tests.Combat;
using Tarsin.Localization;

namespace Brask.Tests.Skills;

/// <summary>A manned ship that holds its fire, so that whatever happens to the enemies is the doing of a skill.</summary>
sealed class Trial : IDisposable
{
    readonly Arena arena;

    public Trial(float framesPerSecond = 60, bool holdFire = true, Action? beforeStart = null)
    {
        var save = new MemorySave { ["team_slot_Captain"] = 0, ["team_slot_Body"] = 20 }.Armed(10, 11, 4, 6, 16, 18);
        arena = new(framesPerSecond, save);
        Scenes.Place(new SceneObject("Run", new BlessingManager(), new Zone()));
        Arena.Launch(holdFire);
        Allies.ForEach(ally => Teach(ally));
        Teach(Ally<CaptainProperty>(), (BubbleWard, Rank.Name.F));
        beforeStart?.Invoke();
        Game.Step(3);
    }

    public const int BubbleWard = 19;
    public const float ZoneStrength = 1.5f;

    public Session Game => arena.Game;

    public static SceneObject Team => Player.Instance.team_entity.SceneObject;
    public static List<SceneObject> Allies => Team.Require<SourceManager>().children;
    public static Wingman Blessings => Player.Instance.wing_man;
    public static float Rating => Team.Require<Dps>().evt.new_value;

    /// <summary>The ally that is taught the rank skills.</summary>
    public static SceneObject Gun => Ally<GunProperty>();

    public static SceneObject Ally<TRole>() where TRole : class => Allies.First(ally => ally.Get<TRole>() is not null);

    public static SkillMetadata Metadata(int id) => SkillMetadata.Load(id).WaitForCompletion();

    /// <summary>The numbers that a skill's description quotes.</summary>
    public static float[] Quoted(int id) =>
        [.. Metadata(id).parameters?.parameters.Cast<SingleLocalizedParameter>().Select(number => number.value) ?? []];

    public static bool IsBlessing(int id) => id >= 20;

    /// <summary>Replaces what an ally's ranks unlock, so that no test leans on the roster's choice.</summary>
    public static SkillProperty Teach(SceneObject ally, params (int Id, Rank.Name From)[] skills)
    {
        var own = ally.Require<SkillProperty>();
        own.main_skill_creator = [.. skills.Select(skill => Metadata(skill.Id).skill_creator)];
        own.rank_unlock_skills = [.. skills.Select(skill => skill.From)];
        return own;
    }

    /// <summary>Takes a blessing, or has the gun's rank unlock a skill.</summary>
    public static ISkill Learn(int id)
    {
        if (IsBlessing(id))
        {
            Blessings.RetrieveSkillByMetadata(Metadata(id));
            return Blessings.skills.Single(skill => skill.ID == id);
        }
        var own = Gun.Require<SkillProperty>();
        own.main_skill_creator = [.. own.main_skill_creator, Metadata(id).skill_creator];
        own.rank_unlock_skills = [.. own.rank_unlock_skills, Rank.Name.F];
        own.OnRankChange(Rank.Name.F);
        return own.skills[^1];
    }

    public static void StartFight() => Looking.Active<SkillHolder>().ForEach(holder => holder.OnStageStart());

    /// <summary>An enemy that stays where it is put.</summary>
    public static SceneObject Enemy(float x, float y = 0, long hp = 100_000, long defend = 0, Role role = Role.Enemy)
    {
        var stats = new UnitStats { attack = 10, attack_speed = 1, hp = hp, defend = defend, move_speed = 2 };
        var crab = new Creature("crab", EnemyType.Melee, stats).Strikes(Effects.Claw, "claw").Build();
        var enemy = Arena.Send(crab, role, at: new(x, y, 0));
        enemy.Require<BehaviourManager>().Enabled = false;
        return enemy;
    }

    public static float Wounds(SceneObject unit) =>
        unit.Require<HealthGroupProperty>() is var health ? health.max_value - health.value : 0;

    /// <summary>Lands one of the gun's hits, and tells what that hit itself dealt.</summary>
    public static float Shoot(SceneObject enemy)
    {
        var hit = Gun.Require<HitCreator>().CreateHit();
        enemy.Require<DamageReceiver>().OnHit(hit);
        return hit.damage.shield_damage;
    }

    /// <summary>All that a skill could leave behind on the ship.</summary>
    public static List<float> Condition() =>
    [
        BlessingManager.Instance.roll_by_blessing,
        CaptainsWard.cooldown_property.value,
        Team.GetAllInChildren<IHitStrategy>().Count,
        .. Team.GetAllInChildren<SingleProperty>().Select(stat => stat.value),
        .. Team.GetAllInChildren<HitCreator>().Select(hits => hits.hit_modifiers.Count + hits.buff_creators.Count),
    ];

    public static IActiveSkill CaptainsWard =>
        Ally<CaptainProperty>().Require<SkillProperty>().skills.OfType<IActiveSkill>().Single();

    /// <summary>The game seconds until something is so.</summary>
    public float SecondsUntil(Func<bool> condition)
    {
        double start = Game.Seconds;
        Game.Until(condition, seconds: 200);
        return (float)(Game.Seconds - start);
    }

    public void Dispose() => arena.Dispose();

    sealed class Zone : GameManager
    {
        public override float ZoneScale() => ZoneStrength;
    }
}
