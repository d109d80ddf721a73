namespace Brask.Runtime;

/// <summary>A game that is laid out as a row along the top of the area and a piece of action below its middle.</summary>
public abstract class AnchoredMiniGame : AMiniGame
{
    public required Transform center;

    /// <summary>The row along the top.</summary>
    public required Transform bullet;

    /// <summary>How far below the middle of the area the action stands.</summary>
    protected virtual float CenterDrop => 1;

    protected override void OnEnable()
    {
        bullet.Position = new(0, Area.YMax - 2, 0);
        center.Position = new(0, Area.Center.Y - CenterDrop, 0);
        ShowPrompt();
    }
}
