namespace Brask.Runtime;

/// <summary>Asks for the first blessing, and lifts the event button and its entry in the book out of the dimmed screen.</summary>
public sealed class StepChooseBlessing : SpokenStep
{
    /// <summary>The offer follows the book's title and the heading of the first day.</summary>
    const int OfferEntry = 2;

    public required PushButton m_blessing_button;
    public required Canvas m_canvas;
    public required CompletedStep m_completed_step;
    public UiRect? m_content_message;

    /// <summary>The button's usual sorting order.</summary>
    public int m_button_canvas_above = 1;

    /// <summary>The sorting order of what is lifted.</summary>
    public int m_button_canvas_bellow = 3;

    Canvas? m_message;

    /// <summary>The prompt has been typed out.</summary>
    public bool ButtonShowed { get; private set; }

    protected override void OnTriggerTutorial()
    {
        m_content.SetActive(true);
        m_blessing_button.Clicked += m_completed_step.Completed;
        m_blessing_button.Clicked += OnSkipTutorial;
        Open(delay: 0)
            .AppendCallback(() => StartRoutine(LiftOffer()))
            .Append(Typing())
            .AppendCallback(() => (ButtonShowed, m_canvas.SortingOrder) = (true, m_button_canvas_bellow));
    }

    protected override void OnSkipTutorial()
    {
        m_blessing_button.Clicked -= m_completed_step.Completed;
        Close();
        m_canvas.SortingOrder = m_button_canvas_above;
        StopRoutines();
        m_message?.Remove();
        m_message = null;
    }

    IEnumerable<Pause> LiftOffer()
    {
        if (m_content_message is not { } book)
            yield break;
        yield return Pause.Until(() => book.Children.Length > OfferEntry);
        m_message = book.Children[OfferEntry].SceneObject.Add(new Canvas { SortingOrder = m_button_canvas_bellow });
    }
}
