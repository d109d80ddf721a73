/*
 * Lets the player page through the zones and start a run in the one on show. Browse moves the
 * static current_zone_index_selected, and Refresh redraws the texts, arrows and play button from
 * it. Play checks the lock, the zone's data and the energy in turn, then loads the campaign scene.
 * OnWake has to fetch the text variables before the first Refresh, which writes to them.
 */
using Havrel.UIManager.Runtime;
using Simple.PubSub;
using Tarsin.Economy;
using static Brask.Runtime.CampaignManager;

namespace Brask.Runtime.UI.Element;

/// <summary>The zone picker: browses the zones, and pays the energy for a run.</summary>
public sealed class UIP_Campaign : Component, IPopup
{
    const float AnnouncementDelay = 0.2f;

    public required LocalizedLabel m_zone_name;
    public required LocalizedLabel m_survival;
    public required PushButton m_button_previous;
    public required PushButton m_button_next;
    public required PushButton m_button_play;
    public required Label m_text_energy;
    public required Image m_image_play;
    public required Sprite m_sprite_inactive;
    public required Sprite m_sprite_active;
    public required SceneObject m_lock_game_object;
    public required Currency m_energy;

    StringVariable? m_zone_index_variable;
    StringVariable? m_total_day_survival_variable;
    LocalizedString? m_zone_name_variable;

    /// <summary>
    /// The unlocked index is itself open: with 2 unlocked, zones 0 to 2 can be played and 3 is
    /// locked.
    /// </summary>
    static bool IsLocked => zone_index_unlocked < current_zone_index_selected;

    public void Previous() => Browse(-1);

    public void Next() => Browse(1);

    public void Play()
    {
        // The button is hidden for a locked zone, but this method is public and so checks for
        // itself.
        if (IsLocked)
            return;
        if (!LevelManager.CanSail(current_zone_index_selected))
        {
            Toast.Instance.Notify(i18n.Get(i18n.text_game.data_damaged), Toast.Type.Error);
            return;
        }
        if (m_energy.value < energy_per_play_zone)
        {
            Toast.Instance.Notify(i18n.Get(i18n.text_game.not_enough_energy), Toast.Type.Error);
            return;
        }
        // Browsing does not choose the zone of a run; the one on show is taken over only here,
        // after every check has passed.
        zone_index_selected = current_zone_index_selected;

        // Paid once the sea is in view, so that a voyage whose scene can't be loaded costs nothing.
        var energy = m_energy;
        Loader.Instance.Load(SceneAddress.Campaign, on_completed: () =>
        {
            energy.TrySpend(energy_per_play_zone);
            // Runs on unscaled time, so that a slowed or paused game does not hold the
            // announcement back.
            Tweens.After(AnnouncementDelay, static () => Dispatcher.Dispatch(game_event.start_level)).Unscaled();
        });
    }

    protected override void OnWake()
    {
        m_zone_name.Text!.Variable("zone_index", out m_zone_index_variable);
        m_zone_name.Text!.Variable("zone_name", out m_zone_name_variable);
        m_survival.Text!.Variable("0", out m_total_day_survival_variable);
        m_button_previous.Clicked += Previous;
        m_button_next.Clicked += Next;
        m_button_play.Clicked += Play;
    }

    /// <summary>
    /// Redraws in full each time, since energy changes go unheard while the popup is disabled.
    /// </summary>
    protected override void OnEnable()
    {
        m_energy.OnChanged += PlayUpdate;
        Refresh();
        EnergyUpdate();
    }

    protected override void OnDisable() => m_energy.OnChanged -= PlayUpdate;

    void Browse(int step)
    {
        // Stops at either end instead of wrapping round: a step of 1 from the last zone stays
        // there.
        current_zone_index_selected = Math.Clamp(current_zone_index_selected + step, first_zone_index, last_zone_index);
        Refresh();
    }

    void Refresh()
    {
        TextUpdate();
        PickerUpdate();
        PlayUpdate();
    }

    void TextUpdate()
    {
        // Zones are counted from 0 but named from 1, so index 0 reads the key "zone name 1".
        int number = current_zone_index_selected + 1;
        m_zone_name_variable!.Key = $"zone name {number}";
        m_zone_index_variable!.Value = $"{number}";
        int best = GetTotalDayPassed(current_zone_index_selected);
        m_total_day_survival_variable!.Value = $"{best}";

        // The first voyage sails from the harbour and counts for no zone, so a zone may be open without a day sailed in it.
        bool sailed = best > 0 || PlayerPlayTimesTracker.GetValue(current_zone_index_selected) > 0;
        m_survival.Text!.Key = sailed ? i18n.text_game.longest_day_survived : i18n.text_game.zone_not_sailed;
        m_zone_name.Refresh();
        m_survival.Refresh();
    }

    void PickerUpdate()
    {
        m_button_next.SceneObject.SetActive(current_zone_index_selected != last_zone_index);
        m_button_previous.SceneObject.SetActive(current_zone_index_selected != first_zone_index);
    }

    void EnergyUpdate() =>
        m_text_energy.Text = $"{Icon.CURRENCY_ENERGY.ToText()} x{energy_per_play_zone.Grouped()}";

    void PlayUpdate()
    {
        m_button_play.SceneObject.SetActive(!IsLocked);
        m_lock_game_object.SetActive(IsLocked);
        // Too little energy only changes the picture. The button still answers, so that Play can
        // tell the player what is missing.
        m_image_play.Sprite = m_energy.value < energy_per_play_zone ? m_sprite_inactive : m_sprite_active;
    }
}
