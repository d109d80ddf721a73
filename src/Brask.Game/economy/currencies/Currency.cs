using Havrel.Core.Runtime;

namespace Tarsin.Economy;

/// <summary>A counter that is stored under its asset name, and remembers the gain that no screen has shown yet.</summary>
public sealed class Currency : Module.Global<Currency>
{
    public int default_value;

    /// <summary>Written before a price in this currency.</summary>
    public string code = "";

    int m_value;
    int m_old_value;
    int m_waiting_value;

    public event OnChanged? OnChanged;

    public int old_value => m_old_value;

    /// <summary>What the last change gained, until a counter on the screen takes it to fly in.</summary>
    public int waiting_value { get => m_waiting_value; set => m_waiting_value = value; }

    public int value
    {
        get => m_value;
        set
        {
            waiting_value = Math.Max(0, Amounts.Add(value, -(long)m_value));
            hacking_value = value;
        }
    }

    /// <summary>The value, for changes that are not to fly in.</summary>
    public int hacking_value
    {
        get => m_value;
        set
        {
            (m_old_value, m_value) = (m_value, value);
            Settings.SetInt(Name, value);
            OnChanged?.Invoke();
        }
    }

    public static implicit operator int(Currency currency) => currency.value;

    public void Gain(int amount) => value = Amounts.Add(value, amount);

    /// <summary>Takes the price if the balance covers it.</summary>
    public bool TrySpend(int price)
    {
        if (value < price)
            return false;
        value -= price;
        return true;
    }

    public override string ToString() => $"value = {value}, old_value = {old_value}, waiting_value = {waiting_value}";

    protected override void OnInitializing()
    {
        m_old_value = m_value = Settings.GetCount(Name, default_value);
        waiting_value = 0;
    }
}
