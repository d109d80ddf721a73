using Brask.Runtime.UI;

namespace Brask.Runtime;

/// <summary>
/// Tells the player when the game has not been able to save for some seconds, whatever the reason, and again once it is
/// saved. It says so as soon as a scene with toasts is there.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Longer than a write that fails once and goes through when it is tried again.</summary>
    public const float PatienceSeconds = 5;

    float m_unsaved_seconds;
    bool m_told;

    protected override void OnFrame()
    {
        m_unsaved_seconds = Settings.CanSave ? 0 : m_unsaved_seconds + Clock.UnscaledDeltaTime;
        bool failing = m_unsaved_seconds >= PatienceSeconds;
        if (failing == m_told || Toast.Instance is not { } toast)
            return;

        m_told = failing;
        if (failing)
            toast.Notify(i18n.Get(i18n.text_game.save_failing), Toast.Type.Error);
        else
            toast.Notify(i18n.Get(i18n.text_game.saved_again), Toast.Type.Normal);
    }
}
