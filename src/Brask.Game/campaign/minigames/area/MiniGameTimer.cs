/*
 * Counts down for the running game and shows what is left as a bar and a number. start_timer sets
 * the length and shows the object; on_end_timer is raised here at zero, or by AMiniGame when a
 * game is decided sooner, and either way it stops the count and hides the object a second later.
 */
namespace Brask.Runtime.Timer;

/// <summary>The countdown of a game. It is always the first to hear of the end, and so raises it only once.</summary>
public sealed class MiniGameTimer : Component
{
    public static Action<int>? start_timer;
    public static Action? on_end_timer;

    public float totalTime = 10;
    public Image? fillImage;
    public Label? timeText;

    float remainingTime;
    bool isRunning;

    /// <summary>
    /// Rounds to whole seconds in at least two digits: 9.6 gives 10, and 0.4 gives 00 with time
    /// still left.
    /// </summary>
    public static string FormatTime(float seconds) => $"{seconds:00}";

    protected override void OnStart()
    {
        (start_timer, on_end_timer) = (StartTimer, OnTimerFinished);
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isRunning)
            return;

        SetRemaining(Math.Max(remainingTime - Clock.DeltaTime, 0));
        if (remainingTime <= 0)
            on_end_timer?.Invoke();
    }

    protected override void OnDestroy()
    {
        start_timer -= StartTimer;
        on_end_timer -= OnTimerFinished;
    }

    void StartTimer(int duration)
    {
        (totalTime, isRunning) = (duration, true);
        SetRemaining(duration);
        SceneObject.SetActive(true);
    }

    void SetRemaining(float seconds)
    {
        remainingTime = seconds;
        fillImage?.FillAmount = seconds / totalTime;
        timeText?.Text = FormatTime(seconds);
    }

    void OnTimerFinished() => StartRoutine(DisableTimer());

    IEnumerable<Pause> DisableTimer()
    {
        isRunning = false;
        yield return Pause.Seconds(1);
        SceneObject.SetActive(false);
    }
}
