namespace Brask.Runtime;

/// <summary>Lists the allies' skills of one kind, once, as the battle opens. A bar with none stays hidden.</summary>
public abstract class SkillBar<TSkill> : Component
{
    public required SceneObject header;

    public abstract int Length { get; }

    public void Active(bool value)
    {
        header.SetActive(value && Length > 0);
        SceneObject.SetActive(value && Length > 0);
    }

    public abstract void UpdateUI();

    protected abstract void Gather();

    protected static IEnumerable<TSkill> AlliesSkills() => Player.Instance.team_entity.Require<SourceManager>().children
        .SelectMany(ally => ally.Get<SkillProperty>()?.skills ?? []).OfType<TSkill>();

    protected override void OnStart() => StartRoutine(Open());

    IEnumerable<Pause> Open()
    {
        // By then the allies and their skills exist.
        yield return Pause.Frame;
        yield return Pause.Frame;
        Gather();
        if (Length > 0)
            UpdateUI();
        Active(false);
    }
}
