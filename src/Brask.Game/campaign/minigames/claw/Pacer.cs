namespace Brask.Runtime;

/// <summary>Something that goes back and forth between the sides of the game area.</summary>
public abstract class Pacer : Component
{
    public float speed = 2;

    protected Rect game_rect;

    public bool move_to_left_side { get; private set; }

    /// <summary>Units a second, to the right.</summary>
    public float Velocity => move_to_left_side ? -speed : speed;

    /// <summary>Takes the area, and a side to set off towards.</summary>
    public virtual void Init(Rect game_rect) => (this.game_rect, move_to_left_side) = (game_rect, MathUtility.Chance(50));

    /// <summary>Goes one frame's way, and tells whether it then turned round, a margin short of a side.</summary>
    protected bool Pace(float margin)
    {
        float x = (Transform.Position += Vector3.UnitX * (Velocity * Clock.DeltaTime)).X;
        bool turns = move_to_left_side ? x < game_rect.X + margin : x > game_rect.XMax - margin;
        move_to_left_side ^= turns;
        return turns;
    }
}
