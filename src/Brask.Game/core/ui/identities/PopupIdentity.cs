namespace Havrel.UIManager.Runtime;

/// <summary>The handle of a popup of any type.</summary>
public interface IPopupIdentity
{
    IPopup GetPopup();
}

/// <summary>A popup that hears once that it has been made, while it is still inactive.</summary>
public interface IInitializeOnCreated
{
    void OnInitialized();
}

/// <summary>The handle of a popup, which is made from its template the first time that a scene asks for it.</summary>
public class PopupIdentity<T>(ILocation location) : IPopupIdentity where T : Component, IPopup
{
    readonly string key = Location.Generated(location);

    public T Popup
    {
        get
        {
            var popups = PopupManager.Instance.popups;
            if (!popups.TryGetValue(key, out var popup))
                popups.Add(key, popup = Create(location.LoadPrefab()));
            return (T)popup;
        }
    }

    public virtual IPopup GetPopup() => Popup;

    /// <summary>Makes a closed popup under the host. It wakes when it is first opened.</summary>
    public T Create(SceneObject template)
    {
        var popup = template.Inactive().Copy(PopupManager.Instance.Transform).Require<T>();
        (popup as IInitializeOnCreated)?.OnInitialized();
        return popup;
    }
}
