namespace Brask.Runtime.Book;

/// <summary>A text for the book, already in the player's language.</summary>
public class Message : MessageView.IMessage
{
    public string content = "";
    public Rank.Name background_rank;
}

/// <summary>The heading of a day, counted from 1.</summary>
public sealed class StartDay : MessageView.IMessage
{
    public int day;
}
