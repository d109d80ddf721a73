using Brask.Runtime;
using Brask.Runtime.Book;

namespace Brask.Editor;

/// <summary>Plays a run's events without a player: it waits for no tap and skips the choice of blessings.</summary>
public sealed class T_AutoEventManager : EventManager
{
    IEvent? m_event;

    public override async Task OnStartTrigger(CancellationToken token, IEvent current_event)
    {
        m_event = current_event;
        if (current_event is EventChooseBlessing)
            return;
        await current_event.OnDuringStart(token, m_ui_button_event);
        if (token.IsCancellationRequested)
            return;
        OnAfterEventStarted();
        if (!await Wait.NextFrame(token))
            return;
        (current_event as IExecutable)?.OnExecute(m_ui_button_event);
        OnAfterClickEvent();
    }

    public override Task OnEndTrigger(CancellationToken token) =>
        m_event is null or EventChooseBlessing ? Task.CompletedTask : m_event.OnDuringEnd(token, m_ui_button_event);
}
