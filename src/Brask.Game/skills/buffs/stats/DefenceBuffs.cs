namespace Brask.Runtime;

/// <summary>Changes health by a share. It carries an id, but is never found by it: every one counts.</summary>
public sealed class HPBuff : PercentStatBuff<HealthProperty>
{
    public int ID { get; private set; }

    public void Init(float value, int id) => (m_value, ID) = (value, id);
}

/// <summary>Changes the shield by a share.</summary>
public sealed class ShieldBuff : PercentStatBuff<ShieldProperty>;

/// <summary>Adds to defence.</summary>
public sealed class DefBuff : FlatStatBuff<DefendProperty>;

/// <summary>Adds to durability.</summary>
public sealed class DURBuff : FlatStatBuff<DurabilityProperty>;

/// <summary>Tunes an <see cref="HPBuff"/>.</summary>
public sealed class HPBuffCreator : BuffCreator<HPBuff>
{
    public int id;
    public float heal_value;

    public override HPBuff Create()
    {
        var buff = new HPBuff();
        buff.Init(heal_value, id);
        return buff;
    }
}

/// <summary>Tunes a <see cref="ShieldBuff"/>.</summary>
public sealed class ShieldBuffCreator : BuffCreator<ShieldBuff>
{
    public float shield_value;

    public override ShieldBuff Create() => new() { m_value = shield_value };
}

/// <summary>Tunes a <see cref="DefBuff"/>.</summary>
public sealed class DefBuffCreator : BuffCreator<DefBuff>
{
    public float def_value;

    public override DefBuff Create() => new() { m_value = def_value };
}

/// <summary>Tunes a <see cref="DURBuff"/>.</summary>
public sealed class DURBuffCreator : BuffCreator<DURBuff>
{
    public float dur_value;

    public override DURBuff Create() => new() { m_value = dur_value };
}
