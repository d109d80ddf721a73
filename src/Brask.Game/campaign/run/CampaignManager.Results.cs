/*
 * Ends a run once, as a win or a loss. A loss starts from the health callback and a win from
 * WinGame, and both must pass TryEnd, which stops the days. Each then grants the pay, plays a
 * fanfare over lowered music, waits, and shows its popup while the music fades back. The waits
 * watch the scene's token, because the token of the days is already cancelled by then.
 */
using Brask.Runtime.Book;
using Brask.Runtime.UI.Element;
using Havrel.Core.Runtime;
using Tarsin.Economy;
using Tarsin.UI;

namespace Brask.Runtime;

public partial class CampaignManager
{
    const float HushedVolume = 0.2f;
    const float MusicReturnSeconds = 2;
    const float SecondsBeforeSinking = 1.5f;
    const float SinkingSeconds = 2;
    const float CheeringSeconds = 4;
    const float PopupSeconds = 0.5f;

    float? m_music_volume;

    /// <summary>A developer's shortcut that sinks the ship.</summary>
    public void Lose() => Team.Require<HealthGroupProperty>().value -= 1e9f;

    /// <summary>A developer's shortcut that wins the run where it stands.</summary>
    public void Win() => Steered(WinGame).Forget();

    /// <summary>Stores the days cleared, grants their pay at once, and tells the popup what to show.</summary>
    protected virtual void ProcessEndGame<T>(T popup) where T : UI_EndGame_Campaign
    {
        var rewards = LevelManager.LoadZoneReward(zone_index_selected).WaitForCompletion();
        int zone = current_zone_index_selected;
        // Spread into an array while the stored days are still the old ones: Earned takes that
        // count too, and the next line overwrites it.
        IResource[] pay = [.. Aggregator.Merge(rewards.Earned(m_current_stage_index, GetTotalDayPassed(zone)))];
        SetTotalDayPassed(zone, m_current_stage_index);
        Collector.Collect(handler: null, pay);
        (popup.index_zone_passed, popup.index_stage_passed) = (zone, rewards.LastDay(m_current_stage_index));
        popup.resources = pay;
    }

    protected virtual void OnWinGame()
    {
        // Logged before the zone moves on, because LevelId reads zone_index_selected.
        LogWinGame();
        // The last zone leads to itself: with last_zone_index 9, winning zone 3 selects 4, and
        // winning zone 9 selects 9.
        int next = Math.Min(zone_index_selected + 1, last_zone_index);
        m_current_zone_index_selected = next;
        zone_index_unlocked = next;
        zone_index_selected = next;
    }

    /// <summary>Stops the days. True only for the first caller, so that a run ends once.</summary>
    bool TryEnd()
    {
        // Abandon cancels m_days too, so a run given up can no longer be won or lost.
        if (m_days.IsCancellationRequested)
            return false;
        m_days.Cancel();
        return true;
    }

    void OnPlayerHealthChanged(Evt<float> value, Evt<float> max_value)
    {
        // TryEnd is tested second because it cancels the days, which must happen only at zero
        // health.
        if (value.new_value != 0 || !TryEnd())
            return;
        LogLoseGame();
        Steered(LoseGame).Forget();
    }

    async Task LoseGame(CancellationToken token)
    {
        ProcessEndGame(identify.lose_campaign.Popup);
        m_lose_game_element.SetActive(true);
        Team.Require<SourceManager>().Dispose();
        EnemyManager.Instance.DisposeEnemies();
        MiniFight.Instance?.End();
        EventManager.Instance.Retire();
        on_stage_end?.Invoke();
        Announce("result_lose");
        // If the scene closes during a wait, the rest is skipped and OnDestroy lifts the hush
        // instead.
        if (!await AwaitableUtility.WaitForSeconds(SecondsBeforeSinking, token))
            return;
        campaign_animator.Die();
        if (!await AwaitableUtility.WaitForSeconds(SinkingSeconds, token) || !await GameLeft(token))
            return;
        FadeMusicIn();
        MessageView.Instance.Retire();
        await GameInitialize.Show(identify.lose_campaign, PopupSeconds).AsyncWaitForCompletion(token);
    }

    async Task WinGame(CancellationToken token)
    {
        if (!TryEnd())
            return;
        MiniFight.Instance?.End();
        // Must precede OnWinGame, which changes the zone whose rewards are loaded here.
        ProcessEndGame(identify.win_campaign.Popup);
        OnWinGame();
        EventManager.Instance.Retire();
        m_win_game_element.SetActive(true);
        Announce("result_win");
        if (!await AwaitableUtility.WaitForSeconds(CheeringSeconds, token) || !await GameLeft(token))
            return;
        FadeMusicIn();
        MessageView.Instance.Retire();
        await GameInitialize.Show(identify.win_campaign, PopupSeconds).AsyncWaitForCompletion(token);
    }

    /// <summary>The end popup waits for a mini-game that is on screen to finish, so that neither covers the other.</summary>
    static Task<bool> GameLeft(CancellationToken token) =>
        Wait.Until(() => MiniFight.Instance is not { is_runnning: true }, token);

    void Announce(string fanfare)
    {
        // Lifted first, so that the volume kept for the fade back is not an already hushed one.
        Audio.Unhush(this);
        m_music_volume = Audio.PlaylistVolume;
        Audio.Hush(this, HushedVolume);
        Audio.Play(fanfare);
    }

    /// <summary>
    /// Climbs from 0.2 to the volume that Announce stored, then drops the hush altogether.
    /// </summary>
    void FadeMusicIn() =>
        Tweens.Between(this, HushedVolume, m_music_volume ?? 1, MusicReturnSeconds, volume => Audio.Hush(this, volume))
            .OnComplete(RestoreMusic);

    void RestoreMusic() => Audio.Unhush(this);
}
