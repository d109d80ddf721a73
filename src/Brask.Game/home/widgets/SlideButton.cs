namespace Sablo.Utils;

/// <summary>Makes a panel of a carousel answer a click.</summary>
public sealed class SlideButton : Component, IClickHandler
{
    public Action? onClick;

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();
}
