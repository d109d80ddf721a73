using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Havrel.UIManager.Runtime;

/// <summary>Marks the component that makes its object a popup.</summary>
public interface IPopup;

/// <summary>A scene's popup host. It enumerates the objects of the open popups from the bottom of the stack to the top.</summary>
public class PopupManager : MonoSingleton<PopupManager>, IEnumerable<SceneObject>
{
    /// <summary>The popups that exist in this scene, open or not, by the key of their identity.</summary>
    [NotStored]
    public readonly Dictionary<string, IPopup> popups = [];

    readonly List<IPopup> stack = [];

    /// <summary>The open popups, the top one first.</summary>
    public static implicit operator List<IPopup>(PopupManager host) => [.. Enumerable.Reverse(host.stack)];

    /// <summary>A popup that is already open keeps its place.</summary>
    public void Push(IPopup popup)
    {
        if (!stack.Contains(popup))
            stack.Add(popup);
    }

    public void Remove(IPopup popup) => stack.Remove(popup);

    public bool TryPeek([NotNullWhen(true)] out IPopup? popup) => (popup = stack.LastOrDefault()) is not null;

    public bool TryPop([NotNullWhen(true)] out IPopup? popup) => TryPeek(out popup) && stack.Remove(popup);

    public IEnumerator<SceneObject> GetEnumerator() => stack.Select(Transition.ObjectOf).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var popup in SceneObject.GetAllInChildren<IPopup>())
        {
            var placed = Transition.ObjectOf(popup);
            if (placed.ActiveSelf)
                Push(popup);
            if (placed.Get<ILocationGenerated>() is { } mark)
                popups.Add(Location.Generated(mark.Location), popup);
        }
    }

    protected override void OnStart() => LayerManager.Apply(this);
}
