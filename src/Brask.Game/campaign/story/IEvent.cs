namespace Brask.Runtime;

/// <summary>One step of a day. It is shown, waits for a tap on the event button, and ends.</summary>
public interface IEvent
{
    /// <summary>Whether it may end, once it has been tapped.</summary>
    bool Completed => true;

    Task OnDuringStart(CancellationToken token, UIB_Event button);

    Task OnDuringEnd(CancellationToken token, UIB_Event button) => button.Leave(token);
}

/// <summary>An event that does something when it is tapped.</summary>
public interface IExecutable
{
    void OnExecute(UIB_Event button);
}
