/*
 * Runs the campaign day by day up to the won game. IEPlay is the main line: for each entry of
 * m_stages it sails the ship in, tells the story, has OnStage fight the day and offers the
 * rewards, and after the last day it calls WinGame. Its steps read the day from
 * m_current_stage_index, which also picks the entry in m_stories and in the zone's texts, so those
 * lists need one for every day. Cancelling the token ends the run: IEPlay checks it between steps
 * and goes no further.
 */
using Brask.Runtime.Book;

namespace Brask.Runtime;

public partial class CampaignManager
{
    const float StripSeconds = 0.2f;
    const float OffScreenSeconds = 0.5f;

    /// <summary>A developer's shortcut: tomorrow is the last day.</summary>
    public void LastWave() => m_current_stage_index = m_stages.Length - 2;

    /// <summary>Holds back the first blessing of the run.</summary>
    protected virtual Task FirstTutorialCompleted(CancellationToken token) => Task.CompletedTask;

    /// <summary>
    /// Runs steps side by side. A fault in one is logged and the run goes on, unless it has been stopped: then it gives false.
    /// </summary>
    static async Task<bool> Together(CancellationToken token, params IEnumerable<Task> steps)
    {
        await Task.WhenAll(steps).Try();
        return !token.IsCancellationRequested;
    }

    static Task OfferBlessing(CancellationToken token, string text_key) =>
        EventManager.Instance.Trigger(token, new EventChooseBlessing { content = i18n.Get(text_key) });

    async Task IEPlay(CancellationToken token)
    {
        for (m_current_stage_index = 0; m_current_stage_index < m_stages.Length; m_current_stage_index++)
        {
            // The ship sails while the strip appears and the story is told; the fight waits for
            // the slowest of the three.
            if (!await Together(token, MoveOn(token), OnNewStage(token), TalkAboutEventBeforeStage(token)))
                return;
            await EventManager.Instance.OnStartTrigger(token, new Fight
            {
                content = i18n.Get(Zone.fighting_text[m_current_stage_index]),
                button_type = Zone.button_type[m_current_stage_index],
            });
            if (token.IsCancellationRequested || !await OnStage(token))
                return;
            await EventManager.Instance.OnEndTrigger(token);
            if (token.IsCancellationRequested)
                return;
            await TalkAboutEventAfterStage(token);
            if (token.IsCancellationRequested || !await OnWinStage(token))
                return;
        }
        await WinGame(cts.Token);
    }

    async Task MoveOn(CancellationToken token)
    {
        // On the first day the ship only sails in, which takes 1.5 seconds; later days add 1
        // second to leave and 0.5 out of sight.
        if (m_current_stage_index > 0)
        {
            await campaign_animator.SpeedUp(token);
            if (token.IsCancellationRequested || !await AwaitableUtility.WaitForSeconds(OffScreenSeconds, token))
                return;
        }
        await campaign_animator.GoToIdle(token);
    }

    Task OnNewStage(CancellationToken token)
    {
        // A day without a wave list, such as a boss's, counts as one wave.
        m_ui_wave_element.Set(m_current_stage_index, current_stage is StageEnemy day ? day.waves_id.Length : 1);
        return m_ui_wave_element.Active(true, StripSeconds).AsyncWaitForCompletion(token);
    }

    Task<bool> OnWinStage(CancellationToken token) => m_ui_wave_element.Active(false, StripSeconds).AsyncWaitForCompletion(token);

    async Task TalkAboutEventBeforeStage(CancellationToken token)
    {
        // Kept in a local, since LastWave can change the index while the steps below are awaited.
        int day = m_current_stage_index;
        MessageView.Instance.Add(new StartDay { day = day + 1 }).Forget();
        if (day == 0)
        {
            await FirstTutorialCompleted(token);
            if (token.IsCancellationRequested)
                return;
            await OfferBlessing(token, i18n.text_game.first_day_start_game);
            if (token.IsCancellationRequested)
                return;
            await EventManager.Instance.Trigger(token, new Next());
        }
        foreach (var beat in LevelManager.LoadStory(m_stories[day]).WaitForCompletion().beats)
        {
            await EventManager.Instance.Trigger(token, beat);
            if (token.IsCancellationRequested)
                return;
        }
    }

    async Task TalkAboutEventAfterStage(CancellationToken token)
    {
        int day = m_current_stage_index;
        // The last day offers no rewards, as WinGame comes next.
        if (day == m_stages.Length - 1)
            return;
        if (current_stage is StageBoss)
            await OfferBlessing(token, i18n.text_game.boss_drop_something);
        // Days count from 0 here, so the first, third and fifth bring this blessing; a boss beaten
        // on such a day brings both.
        if (day % 2 == 0 && !token.IsCancellationRequested)
            await OfferBlessing(token, i18n.text_game.get_skill);
        if (!token.IsCancellationRequested)
            await EventManager.Instance.Trigger(token, new Next());
    }
}
