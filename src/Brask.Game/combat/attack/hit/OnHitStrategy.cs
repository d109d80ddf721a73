namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>How a hit that has reached its target is applied.</summary>
public interface OnHitStrategy
{
    Task Trigger(SceneObject target, Hit hit);
}

/// <summary>All at once.</summary>
public sealed class SingleHit : OnHitStrategy
{
    public Task Trigger(SceneObject target, Hit hit)
    {
        target.Require<DamageReceiver>().OnHit(hit);
        return Task.CompletedTask;
    }
}

/// <summary>As a quick run of equal parts.</summary>
public sealed class MultipleHit : OnHitStrategy
{
    const float Interval = 0.1f;

    public int m_hit_count;

    public async Task Trigger(SceneObject target, Hit hit)
    {
        var receiver = target.Require<DamageReceiver>();
        for (int i = 0; i < m_hit_count && receiver.Exists(); i++)
        {
            receiver.OnHit(hit.Copy(1f / m_hit_count));
            await AwaitableUtility.WaitForSeconds(Interval, CancellationToken.None);
        }
    }
}
