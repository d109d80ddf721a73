using GameRuntime.Economy;
using Tarsin.Economy;

namespace Brask.Runtime.UI;

/// <summary>An offer of energy that can be taken a few times on each day of the local calendar.</summary>
public abstract class EnergyPack : Component
{
    public Energy m_energy;
    public Currency m_currency_energy = null!;
    public UIEnergy m_ui_energy = null!;
    public string m_key = "";
    public int m_max_change;
    public Image m_image = null!;
    public Sprite m_sprite_enabled = null!;
    public Sprite m_sprite_disabled = null!;

    /// <summary>Takes the purchases left and those allowed as its arguments.</summary>
    public LocalizedLabel m_localize_string_event = null!;

    int number_of_day;

    /// <summary>
    /// The purchases left today. Reading it on a later day than the stored one begins that day; a stored day later than today,
    /// left by a clock that was ahead, counts as today.
    /// </summary>
    public int NumberOfDay
    {
        get
        {
            int today = DateOnly.FromDateTime(Clock.Now).DayNumber;
            if (LastDay > today)
                LastDay = today;
            if (LastDay < today)
                (LastDay, NumberOfDay) = (today, m_max_change);
            return Settings.GetCount("number_of_day_" + m_key, m_max_change, most: m_max_change);
        }
        set => Settings.SetInt("number_of_day_" + m_key, value);
    }

    public int LastDay { get => Settings.GetInt("last_day_" + m_key); set => Settings.SetInt("last_day_" + m_key, value); }

    public void OnBuyPack()
    {
        if (number_of_day > 0)
            Pay();
        else
            Toast.Instance.Notify(i18n.Get(i18n.text_game.please_come_back_tomorrow), Toast.Type.Normal);
    }

    public void OnPurchaseSucceed()
    {
        NumberOfDay = --number_of_day;
        m_currency_energy.Gain(m_energy.value);
        Audio.Play("purchase");
        UpdatePack();
    }

    public void UpdatePack()
    {
        UpdateChangeLeft();
        UpdateButton();
    }

    public void UpdateChangeLeft()
    {
        m_localize_string_event.Text!.Arguments = [number_of_day, m_max_change];
        m_localize_string_event.Refresh();
    }

    /// <summary>Asks for the price, and calls <see cref="OnPurchaseSucceed"/> once it is paid.</summary>
    protected abstract void Pay();

    protected virtual void UpdateButton() => m_image.Sprite = number_of_day > 0 ? m_sprite_enabled : m_sprite_disabled;

    protected override void OnEnable()
    {
        Adapter.Populate(m_energy, m_ui_energy);
        number_of_day = NumberOfDay;
        UpdatePack();
    }
}
