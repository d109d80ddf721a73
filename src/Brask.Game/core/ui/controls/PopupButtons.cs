using Brask.Runtime;
using Havrel.UIManager.Runtime;
using Tarsin.UI;

namespace Tarsin.UIElement;

/// <summary>Opens a popup when clicked.</summary>
public abstract class UIE_OpenPopup(IPopupIdentity identity) : Component, IClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (identity.CanOpen())
            GameInitialize.Show(identity, GameInitialize.PopupDuration);
    }
}

/// <summary>Opens the list of languages.</summary>
public class UIE_Language() : UIE_OpenPopup(identify.language);

/// <summary>Opens the settings.</summary>
public sealed class UIE_Setting() : UIE_OpenPopup(identify.setting);

/// <summary>Opens the pause popup, and logs who is still in the fight, which helps with a wave that never ends.</summary>
public sealed class UIE_PauseGame() : UIE_OpenPopup(identify.pause_game)
{
    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        var enemies = EnemyManager.Instance.enemies_alive;
        Log.Info($"Enemy count = {enemies.Count}");
        foreach (var enemy in enemies)
            Log.Info(enemy.Name);
    }
}

/// <summary>Closes a popup when clicked.</summary>
public sealed class UIE_ClosePopup : Component, IClickHandler
{
    public Component? m_popup;

    public void OnPointerClick(PointerEvent pointer) => GameInitialize.Hide((IPopup?)m_popup, GameInitialize.PopupDuration);
}
