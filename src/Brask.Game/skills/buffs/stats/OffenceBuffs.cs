namespace Brask.Runtime;

/// <summary>Changes attack by a share.</summary>
public sealed class AtkBuff : PercentStatBuff<AttackProperty>;

/// <summary>Changes attack speed by a share.</summary>
public sealed class SPDBuff : PercentStatBuff<AttackSpeedProperty>;

/// <summary>Adds to damage amplification.</summary>
public sealed class AmpBuff : FlatStatBuff<AmpProperty>;

/// <summary>Adds to the chance of a critical hit.</summary>
public sealed class LuckBuff : FlatStatBuff<CriticalRateProperty>;

/// <summary>Adds to what a critical hit is multiplied by.</summary>
public sealed class CritDmgBuff : FlatStatBuff<CriticalDamageScaleProperty>;

/// <summary>Tunes an <see cref="AtkBuff"/>.</summary>
public sealed class AtkBuffCreator : BuffCreator<AtkBuff>
{
    public float atk_value;

    public override AtkBuff Create() => new() { m_value = atk_value };
}

/// <summary>Tunes an <see cref="SPDBuff"/>.</summary>
public sealed class SPDBuffCreator : BuffCreator<SPDBuff>
{
    public float spd_value;

    public override SPDBuff Create() => new() { m_value = spd_value };
}

/// <summary>Tunes an <see cref="AmpBuff"/>.</summary>
public sealed class AmpBuffCreator : BuffCreator<AmpBuff>
{
    public float crit_value;

    public override AmpBuff Create() => new() { m_value = crit_value };
}

/// <summary>Tunes a <see cref="LuckBuff"/>.</summary>
public sealed class LuckBuffCreator : BuffCreator<LuckBuff>
{
    public float luck_value;

    public override LuckBuff Create() => new() { m_value = luck_value };
}

/// <summary>Tunes a <see cref="CritDmgBuff"/>.</summary>
public sealed class CritDmgBuffCreator : BuffCreator<CritDmgBuff>
{
    public float crit_value;

    public override CritDmgBuff Create() => new() { m_value = crit_value };
}
