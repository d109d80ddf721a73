using Brask.Runtime;

namespace Brask.Tools;

/// <summary>
/// The pictures of one gallery. A text that does not fit its place in one of them is an error, and so is a row of a list in a
/// popup's frame that reaches out of the frame.
/// </summary>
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
        foreach (var frame in Looking.Named("Frame").Where(frame => frame.Parent?.Name == GameInitialize.PopupContent))
            foreach (var row in Rows(frame).Where(row => !Within(row.UiRect.ScreenRect, Inside(frame))))
                report.Error($"{name}: {row.Path} reaches out of {frame.Path}.");
    }

    /// <summary>The room inside a frame's border: its body, or the frame less the padding of the column in it.</summary>
    static Rect Inside(SceneObject frame)
    {
        if (frame.Child("Body") is { } body)
            return body.UiRect.ScreenRect;
        var (area, padding) = (frame.UiRect.ScreenRect, frame.Get<LayoutGroup>()?.Padding ?? default);
        return new(
            area.X + padding.Left, area.Y + padding.Bottom, area.Width - padding.Horizontal, area.Height - padding.Vertical);
    }

    /// <summary>The active children of layouts under a node, but not those of a list that scrolls: its mask cuts them.</summary>
    static IEnumerable<SceneObject> Rows(SceneObject node)
    {
        if (node.Get<ScrollView>() is not null)
            yield break;
        bool laidOut = node.Get<LayoutGroup>() is not null;
        foreach (var child in node.Transform.Children.ToArray().Select(child => child.SceneObject).Where(child => child.IsActive))
        {
            if (laidOut && child.Get<LayoutElement>() is not { Ignored: true })
                yield return child;
            foreach (var row in Rows(child))
                yield return row;
        }
    }

    /// <summary>Within a pixel, for the rounding of scaled layouts.</summary>
    static bool Within(Rect inner, Rect outer) => inner.X >= outer.X - 1 && inner.XMax <= outer.XMax + 1
        && inner.Y >= outer.Y - 1 && inner.YMax <= outer.YMax + 1;
}
