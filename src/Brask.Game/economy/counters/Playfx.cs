namespace Tarsin.Economy;

/// <summary>Plays the first effect on or under its object when it wakes.</summary>
[ExecutionOrder(1)]
public sealed class Playfx : Component
{
    protected override void OnWake() => SceneObject.GetInChildren<ParticleEmitter>()?.Play();
}
