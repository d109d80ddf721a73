using Brask.Engine.Storage;

namespace Brask.Engine.Interface;

/// <summary>Raises an event when clicked.</summary>
public sealed class PushButton : Control, IClickHandler
{
    /// <summary>Whether it is drawn without colour while it is not interactable.</summary>
    public bool GreysOut = true;

    public PushButton() { }

    public PushButton(Action clicked) => Clicked = clicked;

    [field: Stored]
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsInput)
            Clicked?.Invoke();
    }
}
