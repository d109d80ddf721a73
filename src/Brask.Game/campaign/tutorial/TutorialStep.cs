namespace Brask.Runtime;

/// <summary>One numbered step of a named tutorial. It shows when the tutorial's stored counter reaches its number.</summary>
public abstract class TutorialStep : Component
{
    public const string BEGINNER = "beginner";

    public static readonly IReadOnlyDictionary<string, int> max_step = new Dictionary<string, int> { [BEGINNER] = 5 };

    public string tut_name = BEGINNER;
    public int step;

    bool IsDue => Step(tut_name) == step;

    /// <summary>The number of the step that is due.</summary>
    public static int Step(string tut_name) => Settings.GetInt($"{tut_name}_step");

    public static void Step(string tut_name, int completed) => Settings.SetInt($"{tut_name}_step", completed);

    protected abstract void OnTriggerTutorial();

    protected virtual void OnSkipTutorial() { }

    protected override void OnEnable()
    {
        CompletedStep.NextStep += NextStep;
        if (IsDue)
            OnTriggerTutorial();
        else
            OnSkipTutorial();
    }

    protected override void OnDisable() => CompletedStep.NextStep -= NextStep;

    void NextStep()
    {
        if (IsDue)
            OnTriggerTutorial();
    }
}
