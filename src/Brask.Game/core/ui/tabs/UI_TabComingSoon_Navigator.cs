namespace Brask.Runtime.UI.Navigator;

/// <summary>A tab that cannot be opened yet, and says so.</summary>
public sealed class UI_TabComingSoon_Navigator : UI_Navigator_Tab
{
    public override SceneObject? GameObject => null;

    public override void OnPointerClick(PointerEvent pointer) =>
        Toast.Instance.Notify(i18n.Get(i18n.text_game.coming_soon), Toast.Type.Normal);
}
