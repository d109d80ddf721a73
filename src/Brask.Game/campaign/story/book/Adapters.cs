namespace Brask.Runtime.Book;

/// <summary>Draws the heading of a day.</summary>
public sealed class StartDayAdapter() : MessageView.Adapter<StartDay, UIE_StartDay>(UIE_StartDay.Address)
{
    protected override void Populate(StartDay message, UIE_StartDay visual) => visual.label_day.Text = DayText(message.day);

    public static string DayText(int day) => i18n.Format(i18n.text_game.day, day.Grouped());
}

/// <summary>Draws a plain message on the paper of its rank.</summary>
public sealed class MessageAdapter() : MessageView.Adapter<Message, UIE_Message>(UIE_Message.Address)
{
    protected override void Populate(Message message, UIE_Message visual)
    {
        Audio.Play("ui_menu_button_scroll_page_03");
        visual.label_message.Text = message.content;
        visual.image.Sprite = message.background_rank.AsyncPaperMessageBackground().WaitForCompletion();
    }
}

/// <summary>Draws a call to arms on plain paper.</summary>
public sealed class FightAdapter() : MessageView.Adapter<Fight, UIE_Message>(UIE_Message.Address)
{
    protected override void Populate(Fight message, UIE_Message visual)
    {
        visual.label_message.Text = message.content;
        visual.image.Sprite = BlessingExtensions.AsyncPaperMessageBackground().WaitForCompletion();
    }
}

/// <summary>Draws the rule that closes a day.</summary>
public sealed class EndDayAdapter() : MessageView.Adapter<Next, UIE_EndDay>(UIE_EndDay.Address)
{
    protected override void Populate(Next message, UIE_EndDay visual) { }
}

/// <summary>Draws a line of a story, with the buffs that it brought.</summary>
public sealed class BuffMessageAdapter() : MessageView.Adapter<Beat, UIE_Beat>(UIE_Beat.Address)
{
    protected override void Populate(Beat message, UIE_Beat visual)
    {
        visual.label_message.Text = i18n.Get(message.content);
        visual.image.Sprite = message.rank.AsyncPaperMessageBackground().WaitForCompletion();
        visual.stage_buff_group.SceneObject.SetActive(message.ids_stage_buff.Length > 0);
        visual.stage_buff_group.Show(message.ids_stage_buff);
    }
}
