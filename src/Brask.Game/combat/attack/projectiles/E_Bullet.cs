namespace Brask.Runtime;

/// <summary>A pooled shot that carries its own hit and runs its own course.</summary>
public abstract class E_Bullet : Component
{
    [NotStored] public Hit? hit;
    [NotStored] public DamageReceiver? damageReceiver;

    public void Schedule() => Run().Forget();

    protected abstract Task OnSchedule();

    protected virtual Task OnRelease()
    {
        SpawnPool.Named(PoolName.IN_GAME).Despawn(Transform);
        return Task.CompletedTask;
    }

    async Task Run()
    {
        await OnSchedule();
        await OnRelease();
    }
}
