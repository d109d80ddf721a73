namespace Brask.Runtime.Book;

/// <summary>The book's entry for the heading of a day.</summary>
public sealed class UIE_StartDay : Component
{
    public const string Address = "Story/UIE_StartDay";

    public required Label label_day;
}

/// <summary>The book's entry for a text on a strip of paper.</summary>
public sealed class UIE_Message : Component
{
    public const string Address = "Story/UIE_Message";

    public required Label label_message;
    public required Image image;
}

/// <summary>The book's entry for the end of a day.</summary>
public sealed class UIE_EndDay : Component
{
    public const string Address = "Story/UIE_EndDay";
}

/// <summary>The book's entry for a line of a story.</summary>
public sealed class UIE_Beat : Component
{
    public const string Address = "Story/UIE_BuffMessage";

    public required Label label_message;
    public required UIE_StageBuffGroup stage_buff_group;
    public required Image image;
}
