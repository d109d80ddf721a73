namespace Brask.Runtime.Pointer;

/// <summary>Something that wants the taps on the game area.</summary>
public interface IPointer
{
    void OnPointerClick(PointerEvent eventData);
}

/// <summary>Passes the taps on the game area to those who have registered for them, from the first frame that it shows.</summary>
public sealed class MiniGamePointerClick : Component, ITapArea
{
    public static Action<IPointer>? on_register_pointer;
    public static Action<IPointer>? on_un_register_pointer;

    readonly List<IPointer> pointers = [];

    public void OnPointerClick(PointerEvent eventData)
    {
        // By index, because the tap that ends a game takes that game off the list.
        for (int i = 0; i < pointers.Count; i++)
            pointers[i].OnPointerClick(eventData);
    }

    protected override void OnStart()
    {
        on_register_pointer += RegisterPointer;
        on_un_register_pointer += UnregisterPointer;
    }

    protected override void OnDestroy()
    {
        on_register_pointer -= RegisterPointer;
        on_un_register_pointer -= UnregisterPointer;
    }

    void RegisterPointer(IPointer pointer)
    {
        if (!pointers.Contains(pointer))
            pointers.Add(pointer);
    }

    void UnregisterPointer(IPointer pointer) => pointers.Remove(pointer);
}
