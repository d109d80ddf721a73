using Brask.Runtime;

namespace Brask.Runime;

/// <summary>At each tick that finds its ally with a target, fires a beam that way through everything in its path.</summary>
public sealed class LaserSkill(LaserSkillCreator tuning) : Skill(tuning), IPassiveSkill
{
    /// <summary>The beam's length, the same for every laser.</summary>
    readonly float m_laser_lenght = 100;
    readonly CancellationTokenSource cts = new();

    public override void Initialize() => Apply(cts.Token).Forget();

    public override void Dispose() => cts.Cancel();

    async Task Apply(CancellationToken token)
    {
        var aim = Source.Require<IAimStrategy>();
        while (true)
        {
            if (aim.Targets() is [var target, ..] && target.Exists())
                Fire(target.Transform.Position);
            if (!await AwaitableUtility.WaitForSeconds(tuning.tick_time, token))
                return;
        }
    }

    void Fire(Vector3 target)
    {
        if (ObjectUtility.GetDamage(Source, tuning.atk_percent) is not { } damage)
            return;
        // Read anew for each shot: the ship is still sailing in when the skill is made.
        var start = Source.Transform.Position;
        var direction = (target - start).Normalized().XY();
        if (tuning.particle is not null)
            PoolUtility.SpawnVFX(tuning.particle, start, Rotations.AboutZ(Rotations.AngleOf(direction)));
        Cues.Sound(tuning.sound);
        using var enemies = Strikes.LiveEnemies();
        foreach (var enemy in enemies.Items)
            if (enemy.Get<IShape>()?.OverlapsLine(start.XY(), start.XY() + m_laser_lenght * direction, tuning.radius) == true)
                enemy.Strike(damage);
    }
}

/// <summary>Tunes a <see cref="LaserSkill"/>.</summary>
public sealed class LaserSkillCreator : SkillCreator
{
    /// <summary>The share of the ally's attack that the beam deals.</summary>
    public float atk_percent;

    /// <summary>The beam's width.</summary>
    public float radius;

    public int tick_time;

    /// <summary>The beam, pointing right.</summary>
    public ParticleEmitter? particle;

    public string? sound;

    public override ISkill CreateSkill() => new LaserSkill(this);
}
