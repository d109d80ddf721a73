/*
 * Writes its text into the book as a plain Message and brings in the button. After the tap,
 * EventManager checks Completed each frame and holds the day until it is true.
 */
using Tarsin.UI;

namespace Brask.Runtime.Book;

/// <summary>Offers a blessing. The popup that it opens completes it.</summary>
public sealed class EventChooseBlessing : Message, MessageView.IMessage<Message>, IEvent, IExecutable
{
    public bool Completed { get; set; }

    public async Task OnDuringStart(CancellationToken token, UIB_Event button)
    {
        MessageView.Instance.Add(this).Forget();
        if (await button.Present(ButtonType.GET_BLESSING, token))
            await button.Arrive(token);
    }

    public void OnExecute(UIB_Event button)
    {
        Log.Info("OnExecute");
        // With no offer there is no popup to wait for, so the event completes at once.
        Completed = !BlessingManager.Instance.HasOffer;
        if (Completed)
            return;
        identify.choose_blessing.Popup.event_choose_blessing = this;
        GameInitialize.Show(identify.choose_blessing, 0);
    }
}
