namespace Brask.Runtime;

/// <summary>Delivers one hit, from the wind-up to the impact.</summary>
public interface IHitStrategy
{
    Task Hit(SceneObject target, Hit hit);
}
