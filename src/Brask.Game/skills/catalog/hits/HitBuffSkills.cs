/*
 * Defines skills that send a buff along with their ally's hits. Each gives HitBuffSkill a Creator,
 * which the base adds to the ally's HitCreator in Initialize and removes in Dispose. Harpoon and
 * IgniteTargetSkill take theirs ready-made from the tuning, while PowderSkill and IgniteMap build
 * one from the tuned numbers. IgniteMap also hangs a particle on its ally while it runs.
 */
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Hits cut the target's defence.</summary>
public sealed class Harpoon(HarpoonSkillCreator tuning) : HitBuffSkill(tuning)
{
    /// <summary>
    /// The tuning's own object and not a copy, so skills made from one HarpoonSkillCreator share
    /// it.
    /// </summary>
    readonly HarpoomDefBuffCreator m_def_buff_creator = tuning.def_buff_creator;

    protected override IBuffCreator Creator => m_def_buff_creator;
}

/// <summary>Hits set the target on fire.</summary>
public sealed class IgniteTargetSkill(IgniteTargetSkillCreator tuning) : HitBuffSkill(tuning)
{
    readonly IgniteTargetBuffCreator m_ignite_buff_creator = tuning.creator;

    protected override IBuffCreator Creator => m_ignite_buff_creator;
}

/// <summary>Hits explode.</summary>
public sealed class PowderSkill(PowderSkillCreator tuning) : HitBuffSkill(tuning)
{
    /// <summary>
    /// Initialised once, with the skill. Written with an arrow, it would build a new creator at
    /// each read, and Dispose could then fail to find the one that Initialize added.
    /// </summary>
    protected override IBuffCreator Creator { get; } =
        new CircleAoeDamageBuffCreator(tuning.atk_percent, tuning.radius, tuning.vfx);
}

/// <summary>Hits spread to every enemy, and the ally glows with it.</summary>
public sealed class IgniteMap(RadianceSkillCreator tuning) : HitBuffSkill(tuning)
{
    ParticleEmitter? glow;

    protected override IBuffCreator Creator { get; } = new DealDamageAllMapBuffCreator(tuning.atk_percent);

    public override void Initialize()
    {
        // Without a particle glow stays null and the steps on it are skipped, while the hits still
        // carry the buff.
        glow = tuning.particle?.Copy(Source.Transform.Position, Quaternion.Identity);
        glow?.Transform.SetParent(Source.Transform);
        base.Initialize();
    }

    public override void Dispose()
    {
        // Destroys the copy made in Initialize, which would otherwise stay on the ally; the
        // particle in the tuning is left for later skills to copy.
        glow?.SceneObject.Destroy();
        base.Dispose();
    }
}

/// <summary>Tunes a <see cref="Harpoon"/>.</summary>
public sealed class HarpoonSkillCreator : SkillCreator
{
    public HarpoomDefBuffCreator def_buff_creator = null!;

    public override ISkill CreateSkill() => new Harpoon(this);
}

/// <summary>Tunes an <see cref="IgniteTargetSkill"/>.</summary>
public sealed class IgniteTargetSkillCreator : SkillCreator
{
    public IgniteTargetBuffCreator creator = null!;

    public override ISkill CreateSkill() => new IgniteTargetSkill(this);
}

/// <summary>Tunes a <see cref="PowderSkill"/>.</summary>
public sealed class PowderSkillCreator : SkillCreator
{
    public float atk_percent;
    public float radius;
    public ParticleEmitter? vfx;

    public override ISkill CreateSkill() => new PowderSkill(this);
}

/// <summary>Tunes an <see cref="IgniteMap"/>.</summary>
public sealed class RadianceSkillCreator : SkillCreator
{
    public float atk_percent;
    public ParticleEmitter? particle;

    public override ISkill CreateSkill() => new IgniteMap(this);
}
