namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>Fires several barrels for one attack, each on its own hit frame and with its own copy of the hit.</summary>
public abstract class VolleyShooter : Shooter
{
    static readonly Arrival arrival = new();

    protected abstract int Barrels { get; }

    protected sealed override async Task Deliver(SceneObject target, Hit hit)
    {
        CancelAim(true);
        try
        {
            var shots = new Task[Barrels];
            for (int barrel = 0; barrel < shots.Length; barrel++)
                shots[barrel] = Fire(barrel, target, hit.Copy());
            await Task.WhenAll(shots);
        }
        finally
        {
            CancelAim(false);
        }
    }

    /// <summary>Ends when the barrel is due, or quietly when the unit goes first.</summary>
    protected abstract Task Ready(int barrel);

    /// <summary>Puts a projectile at the barrel's mouth and shows the flash.</summary>
    protected abstract E_Projectile? Discharge(int barrel);

    async Task Fire(int barrel, SceneObject target, Hit hit)
    {
        await Ready(barrel);
        if (!Lifetime.IsCancellationRequested && target.Exists() && Discharge(barrel) is { } projectile)
            Fly(projectile, target, hit, arrival).Forget();
    }

    /// <summary>A single hit, except that a target which takes no damage is no fault.</summary>
    sealed class Arrival : OnHitStrategy
    {
        public Task Trigger(SceneObject target, Hit hit)
        {
            target.Get<DamageReceiver>()?.OnHit(hit);
            return Task.CompletedTask;
        }
    }
}
