namespace Brask.Runtime;

/// <summary>Hands out the movers of a shooter's projectiles.</summary>
public interface IMovementCreator<out T>
{
    T Create();
}

/// <summary>Hands out movers of one class from their pool.</summary>
public sealed class MovementCreator<T> : IMovementCreator<IMovement> where T : Movement<T>, new()
{
    public IMovement Create() => Movement<T>.GetFromPool();
}
