namespace Brask.Runtime;

/// <summary>Cuts a target's defence, once however often it is hit, and marks it over its head.</summary>
public sealed class HarpoonDefBuff(ParticleEmitter? vfx) : FlatStatBuff<DefendProperty>, IIdentifyer
{
    public int ID { get; private set; }

    public void Init(float value, int id) => (m_value, ID) = (value, id);

    public override bool OnAdd()
    {
        if (vfx is not null)
            Target.GetInChildren<UnitVFX>()?.AddHeadVFX(vfx);
        Audio.Play("bullet_impact_body_flesh_02");
        return base.OnAdd();
    }

    public override void OnRemove()
    {
        // A target that is gone has given its marks back already, as when a mine is shot in the frame in which it blows up.
        if (vfx is not null && Target.Exists())
        {
            Target.GetInChildren<UnitVFX>()?.RemoveHeadVFX(vfx);
            PoolUtility.DespawnVFX(vfx);
            vfx = null;
        }
        base.OnRemove();
    }
}

/// <summary>Tunes a <see cref="HarpoonDefBuff"/>.</summary>
public sealed class HarpoomDefBuffCreator : BuffCreator<HarpoonDefBuff>, IIdentifyer
{
    static readonly Vector3 OutOfSight = new(0, -10, 0);

    public int id;
    public float def_value;
    public ParticleEmitter? vfx;

    public int ID => id;

    public override HarpoonDefBuff Create()
    {
        var buff = new HarpoonDefBuff(vfx is null ? null : PoolUtility.SpawnVFX(vfx, OutOfSight, Quaternion.Identity));
        buff.Init(def_value, id);
        return buff;
    }
}
