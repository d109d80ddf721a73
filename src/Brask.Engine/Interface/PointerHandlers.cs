namespace Brask.Engine.Interface;

/// <summary>Where the pointer is on the screen, and how far it has come since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// A component that hears the pointer. Its object's rectangle stops the pointer even when nothing is drawn there.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears a press and a release on the same object with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>
/// Hears the taps on an area that only counts them, as a tapping game does. It takes them the moment it comes under the
/// pointer, since a tap there that was aimed at what stood there before does no harm.
/// </summary>
public interface ITapArea : IClickHandler;

/// <summary>Hears a press on its object, and the release that follows it wherever that is.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a drag that began on its object.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the wheel over its object; turning it away from the player is positive.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
