using Brask.Runtime.Combat.AimStrategy;

namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>Delivers hits by projectile. A flight runs on plain game time, and outlives its shooter but not the scene.</summary>
public abstract class Shooter : HitDelivery
{
    public IMovementCreator<IMovement> m_movement_creator = null!;

    IAimCancelable? m_aim_cancelable;

    /// <summary>Chooses the class of mover that the projectiles fly on.</summary>
    public void MakeCreator(Type mover) =>
        m_movement_creator =
            (IMovementCreator<IMovement>)Activator.CreateInstance(typeof(MovementCreator<>).MakeGenericType(mover))!;

    /// <summary>Holds the unit's aim still while a shot is prepared, or lets it go.</summary>
    public void CancelAim(bool cancel) => m_aim_cancelable?.CancelAim = cancel;

    protected override void OnWake() => m_aim_cancelable = Get<IAimCancelable>();

    /// <summary>A projectile from the pool, not yet active; null in a scene without the pool.</summary>
    protected static E_Projectile? Load(E_Projectile template, Vector3 position, Quaternion rotation) =>
        SpawnPool.TryGet(PoolName.IN_GAME, out var pool)
            ? pool.Spawn(template.Transform, position, rotation).Get<E_Projectile>()
            : null;

    /// <summary>Sets a loaded projectile off, and ends when it has landed its hit and burst.</summary>
    protected async Task Fly(E_Projectile projectile, SceneObject target, Hit hit, OnHitStrategy on_hit)
    {
        var token = SceneTokenSource.Instance.Token;
        using (var mover = m_movement_creator.Create())
        {
            mover.Carry(projectile.Transform, new Constant<float>(projectile.speed), ObjectTimeByEngineClock.Instance);
            mover.Initialize(SceneObject, target);
            projectile.SceneObject.SetActive(true);
            await mover.Move(token);
        }
        if (token.IsCancellationRequested)
            return;
        try
        {
            if (target.Exists())
                await on_hit.Trigger(target, hit);
        }
        finally
        {
            if (projectile.Exists())
                projectile.DeSpawn();
        }
    }

    /// <summary>Plays an effect that is part of the unit, or spawns a copy of a template at the barrel.</summary>
    protected static void Flash(ParticleEmitter? muzzle, bool inPlace, Transform barrel)
    {
        if (inPlace)
            muzzle?.Play();
        else
            Cues.Show(muzzle, barrel);
    }
}
