namespace Brask.Runtime;

/// <summary>Works for one object from <see cref="Initialize"/> until <see cref="Dispose"/>.</summary>
public interface ISkill : IIdentifyer
{
    /// <summary>An ally, or the ship's team for a blessing. The holder sets it before <see cref="Initialize"/>.</summary>
    SceneObject Source { get; set; }

    void Initialize();

    void Dispose();
}

/// <summary>Marks a skill that the battle's passive bar lists.</summary>
public interface IPassiveSkill;

/// <summary>A skill whose cooldown runs only while a day's fight is on.</summary>
public interface IStageCooldownable
{
    void SetupOnStageStart();

    void SetupOnStageEnd();
}

/// <summary>A skill whose cooldown can be watched and shortened.</summary>
public interface ICooldownable
{
    /// <summary>From 1, just used, down to 0, ready.</summary>
    float CooldownPercent { get; }

    float CooldownRemaining { get; }

    CooldownProperty cooldown_property { get; }
}

/// <summary>A skill with a button of its own.</summary>
public interface IActiveSkill : ICooldownable
{
    /// <summary>Fires by itself as soon as it is ready.</summary>
    bool AutoActive { get; set; }

    Sprite Icon { get; }

    /// <summary>Fires, if it is ready.</summary>
    void Apply();
}
