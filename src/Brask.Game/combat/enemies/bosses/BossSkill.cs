namespace Brask.Runtime;

/// <summary>Marks the special moves that a boss can be given.</summary>
public interface IBossSkill;

/// <summary>
/// The triggers of a boss's special moves. A skill sets one, and events of the clip call it back to do the work.
/// </summary>
public static class BossSkill
{
    public const string SKILL_1 = "Skill_1";
    public const string SKILL_2 = "Skill_2";
    public const string SKILL_3 = "Skill_3";

    internal static IEnumerable<Pause> Every(float seconds, StateAnimator animator, string trigger)
    {
        while (true)
        {
            yield return Pause.Seconds(seconds);
            Begin(animator, trigger);
        }
    }

    /// <summary>A sinking boss starts no new move: its fight is already won.</summary>
    internal static void Begin(StateAnimator animator, string trigger)
    {
        if (animator.SceneObject.GetInParents<HealthGroupProperty>() is not { value: <= 0 })
            animator.SetTrigger(trigger);
    }
}
