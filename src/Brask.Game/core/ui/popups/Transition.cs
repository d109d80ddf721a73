namespace Havrel.UIManager.Runtime;

/// <summary>Puts a popup on the stack and switches it on, or the reverse, without animation.</summary>
public static class Transition
{
    /// <summary>After the push, while the popup is still inactive.</summary>
    public static event Action<IPopup>? OnAfterPushToStack;

    /// <summary>After the removal, while the popup is still active.</summary>
    public static event Action<IPopup>? OnBeforePopFromStack;

    public static void Show(IPopup popup)
    {
        PopupManager.Instance.Push(popup);
        OnAfterPushToStack?.Invoke(popup);
        ObjectOf(popup).SetActive(true);
    }

    public static void Hide(IPopup popup)
    {
        PopupManager.Instance.Remove(popup);
        OnBeforePopFromStack?.Invoke(popup);
        ObjectOf(popup).SetActive(false);
    }

    internal static SceneObject ObjectOf(IPopup popup) => ((Component)popup).SceneObject;
}
