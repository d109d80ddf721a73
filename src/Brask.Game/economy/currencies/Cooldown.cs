using Brask.Runtime;
using Havrel.Core.Runtime;

namespace Tarsin.Economy;

/// <summary>Refills a currency up to a cap by the wall clock, also for the time that the game was closed.</summary>
public sealed class Cooldown : Module
{
    public int m_gap = 1;
    public int m_max = 30;

    /// <summary>Seconds from one grant to the next.</summary>
    public long m_runtime_duration = 360;
    public required Currency m_currency;

    DateTime m_next_time;
    TimeSpan m_timespan_duration;
    CancellationTokenSource? m_awaitable;

    /// <summary>The time left to the next grant, once a second while the currency is below the cap.</summary>
    public event OnChanged<TimeSpan>? OnChanged;

    public long duration => m_runtime_duration;
    public bool active => m_currency.value < m_max;
    public Currency currency => m_currency;
    public int max => m_max;

    public DateTime next_time
    {
        get => m_next_time;
        set => Settings.SetDateTime(Name, m_next_time = value);
    }

    protected override void OnInitializing()
    {
        m_currency.Initialized();
        m_timespan_duration = TimeSpan.FromSeconds(m_runtime_duration - 0.01f);
        m_next_time = Settings.GetDateTime(Name, Clock.Now);
        m_currency.OnChanged += OnEvtChanged;
        if (!active)
            return;
        CatchUp();
        Restart();
    }

    void CatchUp()
    {
        float elapsed = (float)(Clock.Now - m_next_time).TotalSeconds;
        if (elapsed < 0)
            return;
        long grants = (long)MathF.Floor(elapsed / m_runtime_duration) + 1;
        m_currency.hacking_value = Math.Min(Amounts.Add(m_currency, grants * m_gap), m_max);
        if (active)
            next_time = next_time.Plus(grants * m_timespan_duration);
    }

    void OnEvtChanged()
    {
        if (!active || m_currency.old_value < m_max)
            return;
        next_time = Clock.Now.Plus(m_timespan_duration);
        Restart();
    }

    void Restart()
    {
        m_awaitable?.Cancel();
        m_awaitable = new();
        IECooldown(m_awaitable.Token).Forget();
    }

    async Task IECooldown(CancellationToken token)
    {
        while (active)
        {
            // A clock that was set back would otherwise hold the refill up for as long as it went back, which can be years.
            if (m_next_time - Clock.Now > m_timespan_duration)
                next_time = Clock.Now.Plus(m_timespan_duration);
            OnChanged?.Invoke(m_next_time - Clock.Now);
            if (!await AwaitableUtility.WaitForSeconds(1, token))
                return;
            if (!active || Clock.Now < m_next_time)
                continue;
            m_currency.hacking_value = Amounts.Add(m_currency, m_gap);
            if (active)
                next_time = next_time.Plus(m_timespan_duration);
        }
    }
}
