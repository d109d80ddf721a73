using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Stops every live enemy for a few seconds of every cooldown.</summary>
public sealed class TimeLockerSkill(TimeLockerSkillCreator tuning) : TimedSkill(tuning, tuning.cooldown - tuning.stun_time)
{
    // Kept apart from the live list, so that one who dies while stopped is released too, and can finish dying.
    readonly List<SceneObject> stopped = [];
    readonly List<ParticleEmitter> particles = [];

    protected override Task Strike(CancellationToken token) => RunStun(token);

    async Task RunStun(CancellationToken token)
    {
        StopEnemies();
        Cues.Show(tuning.vfx, Vector3.Zero);
        Audio.Play("MAGIC_SPELL_Flyby_Whoosh_Airy_Pad_stereo");
        if (await AwaitableUtility.WaitForSeconds(tuning.stun_time + tuning.time_stun_per_stack * (stack_count - 1), token))
            Release();
    }

    protected override void Withdraw()
    {
        base.Withdraw();
        Release();
    }

    void StopEnemies()
    {
        using var enemies = Strikes.LiveEnemies();
        stopped.AddRange(enemies.Items);
        SetEnemyObjectTime(0, stopped);
    }

    void Release()
    {
        SetEnemyObjectTime(1, stopped);
        particles.ForEach(PoolUtility.DespawnVFX);
        stopped.Clear();
        particles.Clear();
    }

    void SetEnemyObjectTime(int scale_time, List<SceneObject> enemies)
    {
        foreach (var enemy in enemies)
        {
            enemy.Get<ITimeModifier>()?.scale_time = scale_time;
            if (scale_time == 0 && tuning.stun_vfx is { } stars && enemy.GetInChildren<UnitVFX>() is { } anchors)
                particles.Add(PoolUtility.SpawnVFX(stars, anchors.head_vfx.Position, Quaternion.Identity));
        }
    }
}

/// <summary>Tunes a <see cref="TimeLockerSkill"/>.</summary>
public sealed class TimeLockerSkillCreator : StackingSkillCreator
{
    /// <summary>Seconds from one stop to the next; the time that further stacks add comes on top.</summary>
    public int cooldown;

    public float stun_time;
    public float time_stun_per_stack;
    public ParticleEmitter? vfx;

    /// <summary>Shown over each stopped enemy.</summary>
    public ParticleEmitter? stun_vfx;

    public override ISkill CreateSkill() => new TimeLockerSkill(this);
}
