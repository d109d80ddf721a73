namespace Brask.Runtime;

/// <summary>Tells where a value stands against its maximum.</summary>
public delegate void OnValueChanged<in T>(T max_value, T value);

/// <summary>A cooldown. Its value is its length in seconds; a change of that leaves the running count alone.</summary>
public sealed class CooldownProperty : StatProperty
{
    /// <summary>The share of a cooldown that is left as a fight begins.</summary>
    const float OpeningShare = 0.25f;

    float m_remaining_time;

    public CooldownProperty(float init_value) => remaining_time = base_value = init_value;

    public event OnValueChanged<float>? on_cooldown_changed;

    public float remaining_time
    {
        get => m_remaining_time;
        set
        {
            m_remaining_time = value;
            on_cooldown_changed?.Invoke(this.value, value);
        }
    }

    public bool IsReady => remaining_time <= 0;

    public void Reset() => remaining_time = value;

    public void ResetForStage() => remaining_time = OpeningShare * value;

    public void Count(float seconds)
    {
        if (!IsReady)
            remaining_time -= seconds;
    }
}
