using Brask.Runtime;

namespace Brask.Content;

/// <summary>Takes a swimmer to the end of its lane, or a little behind it when another would hide it there.</summary>
public sealed class MoveToBerth : MoveToEndPoint
{
    public const int MostSteps = 2;

    /// <summary>The half-axes of the patch of sea that a swimmer keeps to itself.</summary>
    static readonly Vector2 Elbowroom = new(1.1f, 0.5f);

    /// <summary>One step back: away from the ship, towards the horizon. The last must be within a tsunami's reach.</summary>
    public Vector2 step;

    public Vector3? Berth { get; private set; }

    protected override Vector3 Destination(Vector3 end)
    {
        // Lanes are measured from the middle of the view, which in a boss fight is off the ship.
        end.X -= GameView.Instance.rect.Center.X;
        int steps = 0;
        for (; steps < MostSteps && IsTaken(end); steps++)
            end += new Vector3(Math.Sign(end.X) * step.X, step.Y, 0);
        foreach (var piece in Require<FlipVisualize>().visual_to_flip.SceneObject.GetAllInChildren<SpriteRenderer>())
            piece.SortingOrder -= steps;
        Berth = end;
        return end;
    }

    bool IsTaken(Vector3 place) => EnemyManager.Instance.enemies_alive.Exists(other =>
        other.Get<MoveToBerth>()?.Berth is { } berth && ((berth - place).XY() / Elbowroom).Length() < 1);
}
