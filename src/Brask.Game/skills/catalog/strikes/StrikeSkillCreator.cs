namespace Brask.Runime;

/// <summary>Tunes a skill that hurts enemies at an interval, in measure of the ship's damage rating.</summary>
public abstract class StrikeSkillCreator : StackingSkillCreator
{
    /// <summary>The share of the rating that each stack deals.</summary>
    public float atk_percent;

    /// <summary>Seconds between strikes.</summary>
    public float cooldown;
}
