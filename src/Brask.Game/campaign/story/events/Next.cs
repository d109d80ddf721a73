namespace Brask.Runtime.Book;

/// <summary>Waits until the player is ready to go on.</summary>
public sealed class Next : IEvent, MessageView.IMessage
{
    public Task OnDuringStart(CancellationToken token, UIB_Event button)
    {
        button.Set(ButtonType.NEXT);
        return button.Arrive(token);
    }
}
