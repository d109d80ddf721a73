/*
 * Keeps a label in step with a currency between enabling and disabling. Enabling starts a routine
 * that waits out the loader's opening time, subscribes and draws the first number. Each change is
 * then split: the waiting gain is queued in shares, which OnAttracted counts in one per call, and
 * the rest is applied straight away.
 */
using Brask.Runtime;
using Tarsin.Converter;
using Languages = Brask.Engine.Languages.Localization;

namespace Tarsin.Economy;

/// <summary>
/// The counter of a currency. It drops at once when something is spent, and counts a gain as its particles fly in.
/// </summary>
public sealed class CurrencyVisualizer : Component
{
    public Label m_text_mesh = null!;
    public IConverter<int, string> m_currency_converter = new CurrencyToString();
    public required Currency m_currency;
    public int m_max_particle = 5;
    public ParticleAttractor? m_attractor;
    public float m_delay = 0.1f;
    public string m_sfx = "";

    /// <summary>The shares of gains that wait for a particle to bring them.</summary>
    readonly Queue<int> value = new();
    int m_current_currency;

    public void OnAttracted()
    {
        if (!value.TryDequeue(out int chunk))
            return;
        Audio.Play(m_sfx);
        DOAnim(chunk, 0.1f);
    }

    public void Get(int value) => m_currency.Gain(value);

    protected override void OnEnable() => StartRoutine(Begin());

    protected override void OnDisable()
    {
        // Removing a handler that was not yet added does nothing, so disabling during the opening
        // wait works too.
        m_currency.OnChanged -= UpdateCurrency;
        Languages.Changed -= OnLocaleChanged;
        StopRoutines();
        Tweens.Kill(this);
        value.Clear();
    }

    IEnumerable<Pause> Begin()
    {
        m_text_mesh.Text = "0";
        yield return Pause.Seconds(Loader.Instance.animation.duration_open);
        m_currency.OnChanged += UpdateCurrency;
        Languages.Changed += OnLocaleChanged;
        Show(m_currency.old_value);
        UpdateCurrency();
    }

    void UpdateCurrency()
    {
        int gain = m_currency.waiting_value;
        // From 100 to 150 with 50 waiting, this moves the label by 0; from 100 to 70 with none
        // waiting, by -30.
        DOAnim(m_currency.value - m_currency.old_value - gain, 0.2f);
        if (gain <= 0)
            return;
        StartRoutine(Emit(gain));
        m_currency.waiting_value = 0;
    }

    IEnumerable<Pause> Emit(int gain)
    {
        yield return Pause.Seconds(m_delay);
        int chunks = Math.Min(gain, m_max_particle);
        // The last share takes the remainder: a gain of 13 in 5 shares gives 2, 2, 2, 2, 5.
        for (int i = 1; i <= chunks; i++)
            value.Enqueue(gain / chunks + (i == chunks ? gain % chunks : 0));
        // Comes after the queueing, because refused particles are reported before this call
        // returns.
        m_attractor?.Emit(chunks);
    }

    void DOAnim(int amount, float time)
    {
        // Finishes a running count first, so that the next one starts from its end and not from a
        // number halfway.
        Tweens.Complete(this);
        int start = m_current_currency;
        if (amount < 2)
            Show(start + amount);
        else
            Tweens.Between(this, 0, 1, time, share => Show(start + (int)(amount * (double)share))).Eased(Ease.Linear);
    }

    void OnLocaleChanged(Locale locale) => Show(m_current_currency);

    void Show(int number) => m_text_mesh.Text = m_currency_converter.Convert(m_current_currency = number);
}
