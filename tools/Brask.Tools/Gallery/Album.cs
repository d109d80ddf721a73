namespace Brask.Tools;

/// <summary>The pictures of one gallery. A text that does not fit its place in one of them is an error.</summary>
public sealed class Album(string folder, string language, Report report)
{
    public int Count { get; private set; }

    /// <summary>Plays a session on a machine that speaks the album's language.</summary>
    public void Play(LaunchOptions options, Action<Session> script) =>
        report.Play(options with { Device = options.Device with { Language = language } }, script);

    public void Take(string name)
    {
        Looking.SaveScreenshot(Path.Combine(folder, $"{name}.png"));
        Count++;
        foreach (var label in Looking.VisibleLabels().Where(label => label.Overflows))
            report.Error($"{name}: \"{label.Text}\" does not fit {label.SceneObject.Path}.");
    }
}
