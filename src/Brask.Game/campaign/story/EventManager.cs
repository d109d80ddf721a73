using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Plays one event at a time on the event button. Only the first tap on each counts.</summary>
public class EventManager : MonoSingleton<EventManager>
{
    public UIB_Event m_ui_button_event = null!;

    EventWrapper m_wrapper;
    CancellationToken m_token;

    /// <summary>A last shot can sink the ship after its fight, and the event that then stands on the button is void.</summary>
    public bool AwaitsTap => m_wrapper is { current_event: not null, is_executed: false } && !m_token.IsCancellationRequested;

    public async Task Trigger(CancellationToken token, IEvent current_event)
    {
        await OnStartTrigger(token, current_event);
        if (!token.IsCancellationRequested)
            await OnEndTrigger(token);
    }

    /// <summary>
    /// Shows the event and waits until it is complete, or the token is cancelled. A tap that comes while it is still being shown
    /// counts.
    /// </summary>
    public virtual async Task OnStartTrigger(CancellationToken token, IEvent current_event)
    {
        (m_wrapper, m_token) = (new(current_event, is_executed: false), token);
        await current_event.OnDuringStart(token, m_ui_button_event);
        if (token.IsCancellationRequested)
            return;
        OnAfterEventStarted();
        while (!m_wrapper.completed)
            if (!await Wait.NextFrame(token))
                return;
    }

    public virtual Task OnEndTrigger(CancellationToken token) => m_wrapper.current_event!.OnDuringEnd(token, m_ui_button_event);

    public void OnClick()
    {
        if (!AwaitsTap)
            return;
        (m_wrapper.current_event as IExecutable)?.OnExecute(m_ui_button_event);
        m_wrapper.is_executed = true;
        OnAfterClickEvent();
    }

    /// <summary>Takes the button away once the run is won or lost, so that it does not go on saying that a fight is on.</summary>
    public void Retire() => m_ui_button_event.SceneObject.SetActive(false);

    protected virtual void OnAfterEventStarted() { }

    protected virtual void OnAfterClickEvent() { }
}

/// <summary>The event being played, and whether it has been tapped.</summary>
public record struct EventWrapper(IEvent? current_event, bool is_executed)
{
    public readonly bool completed => is_executed && current_event!.Completed;
}
