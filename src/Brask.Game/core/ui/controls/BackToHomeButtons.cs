using Brask.Runtime;
using Tarsin.UI;
using Tarsin.UIElement;

namespace Tarsin.Runtime.UI.Element;

/// <summary>Asks whether the player really wants to give the run up.</summary>
public sealed class UIE_WarningBackToHome() : UIE_OpenPopup(identify.warning_back_to_home);

/// <summary>Leaves the run for the home screen.</summary>
public sealed class UIE_BackToHome : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) =>
        Loader.Instance.Load(SceneAddress.Home, on_completed: () => Log.Info("[Loading...] In Game => Home"));
}
