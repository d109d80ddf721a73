namespace Brask.Runtime;

/// <summary>A buff that acts at an interval.</summary>
public interface ITickable
{
    void StartUpdateTick();

    void StopUpdateTick();
}

/// <summary>A buff that lasts for a time.</summary>
public interface IDurational
{
    void StartUpdateDuration();

    void StopUpdateDuration();
}

/// <summary>
/// Damage over time. It ticks at once and then at its interval, and leaves when its time is up or its source is gone.
/// </summary>
public abstract class Dot : Buff, IStackable, IIdentifyer, ITickable, IDurational
{
    /// <summary>Without it, the rounding of frame times would decide whether a tick falls at the very end.</summary>
    const float Slack = 0.001f;

    float m_duration;
    float m_tick_time;
    int m_max_stack;
    float m_elapsed_time;
    int m_stack;
    bool m_is_active;

    /// <summary>Made by each start, and cancelled by the stop, which ends both loops.</summary>
    CancellationTokenSource cts = new();

    public int ID { get; private set; }

    bool Lasts => m_is_active && m_elapsed_time < m_duration - Slack && Source.Exists() && Target.Exists();

    public void Init(float duration, float tick_time, int max_stack, int id) =>
        (m_duration, m_tick_time, m_max_stack, ID) = (duration, tick_time, max_stack, id);

    public StackType StackType() => Runtime.StackType.Overwrite;

    public int MaxStack() => m_max_stack;

    /// <summary>A stack starts the time anew, and adds no damage.</summary>
    public bool TryAddStack()
    {
        if (m_stack >= m_max_stack)
            return false;
        (m_elapsed_time, m_stack) = (0, m_stack + 1);
        return true;
    }

    public override bool OnAdd()
    {
        if (m_is_active)
        {
            Log.Info($"DOT buff {ID} fail");
            return false;
        }
        (cts, m_stack, m_is_active) = (new(), 1, true);
        StartUpdateTick();
        StartUpdateDuration();
        return true;
    }

    public override void OnRemove() => StopUpdateDuration();

    public void StartUpdateTick() => Tick().Forget();

    /// <summary>The ticks only ever stop with the duration.</summary>
    public void StopUpdateTick() { }

    public void StartUpdateDuration() => Age().Forget();

    public void StopUpdateDuration()
    {
        cts.Cancel();
        m_is_active = false;
    }

    protected abstract void OnUpdateTick();

    async Task Tick()
    {
        var token = cts.Token;
        while (Lasts)
        {
            OnUpdateTick();
            if (!await AwaitableUtility.WaitForSeconds(m_tick_time, token))
                return;
        }
    }

    async Task Age()
    {
        var token = cts.Token;
        do
        {
            m_elapsed_time += Clock.DeltaTime;
            if (!await Wait.NextFrame(token))
                return;
        }
        while (Lasts);
        Target.Get<BuffManager>()?.Remove(this);
    }
}
