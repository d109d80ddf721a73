using Brask.Runtime;
using Brask.Runtime.UI;

namespace Havrel.UIManager.Runtime;

/// <summary>The handle of a popup of any type.</summary>
public interface IPopupIdentity
{
    IPopup GetPopup();
}

public static class PopupIdentities
{
    extension(IPopupIdentity identity)
    {
        /// <summary>
        /// Whether the popup stands or can be made. One whose template can't be built, for a data file that can't be read,
        /// says so in a toast, and the screen beneath stays as it was.
        /// </summary>
        public bool CanOpen()
        {
            try
            {
                identity.GetPopup();
                return true;
            }
            catch (AssetException fault)
            {
                Log.Error(fault);
                Toast.Instance.Notify(i18n.Get(i18n.text_game.data_damaged), Toast.Type.Error);
                return false;
            }
        }
    }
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
