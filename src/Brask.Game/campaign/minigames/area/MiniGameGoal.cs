namespace Brask.Runtime;

/// <summary>The line that tells what a game is about, in the language of the moment it appears.</summary>
public sealed class MiniGameGoal : Component
{
    public required WorldText text;
    public required LocalizedString goal;

    protected override void OnEnable() => text.Text = goal.ToString();
}
