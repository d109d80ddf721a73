/*
 * Keeps the caption label behind a static delegate, so that a game can set the line without a
 * reference to it; a caption sent while no label listens is dropped.
 */
namespace Brask.Runtime.Timer;

/// <summary>The caption line under the game area.</summary>
public sealed class MiniGameText : Component
{
    public static Action<string>? change_text_event;

    public required Label text;

    public static void Show(string caption) => change_text_event?.Invoke(caption);

    protected override void OnStart() => change_text_event += UpdateText;

    protected override void OnDestroy() => change_text_event -= UpdateText;

    void UpdateText(string caption) => text.Text = caption;
}
