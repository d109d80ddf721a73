namespace Brask.Engine;

/// <summary>A control that the pointer can work, unless it or a group above it is switched off.</summary>
public abstract class Control : Component
{
    public bool Interactable = true;

    public bool AcceptsInput => Interactable && CanvasGroup.AllowsInput(SceneObject);
}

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
