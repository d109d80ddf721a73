namespace Brask.Runtime.Book;

/// <summary>The call to arms. It stays on the button until the fight is over.</summary>
public sealed class Fight : IEvent, MessageView.IMessage, IExecutable
{
    public string content = "";
    public ButtonType button_type;

    public async Task OnDuringStart(CancellationToken token, UIB_Event button)
    {
        MessageView.Instance.Add(this).Forget();
        if (await button.Present(button_type, token))
            await button.Arrive(token);
    }

    public void OnExecute(UIB_Event button)
    {
        button.Set(ButtonType.FIGHTING);
        button.AnimateFighting();
    }

    public Task OnDuringEnd(CancellationToken token, UIB_Event button)
    {
        Tweens.Kill(button);
        return button.Leave(token);
    }
}
