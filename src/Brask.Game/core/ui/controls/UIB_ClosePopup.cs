using Havrel.UIManager.Runtime;

namespace Brask.Runtime;

/// <summary>Closes a popup for a button that can be switched off.</summary>
public sealed class UIB_ClosePopup : Component
{
    public required IPopup m_popup;

    public void Close() => GameInitialize.Hide(m_popup, GameInitialize.PopupDuration);
}
