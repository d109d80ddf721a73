using Brask.Runtime;
using Havrel.Core.Runtime;
using Havrel.UIManager.Runtime;

namespace Brask.Content;

/// <summary>The pieces that every scene is set up with.</summary>
public static class Stage
{
    /// <summary>The main camera on its shaker. It starts on the first view.</summary>
    public static SceneObject Cameras(params View[] views) =>
        new SceneObject("Cameras", new ViewManager(), new AlwaysRenderCamera())
            .Holding(new SceneObject("Shaker", new CameraShaker()).Holding(
                new SceneObject("Main Camera", new Camera { IsMain = true, Background = Palette.Sea }.As(out var camera))))
            .Holding(views.Select(view => view.SceneObject))
            .With(new CameraControl { m_camera = camera, m_main_view = views[0] });

    /// <summary>A view of so many world units across the screen, around a point.</summary>
    public static View View(string name, float x, float y, float width) =>
        new SceneObject(name).At(x, y).Add(new View { size = new(width, width * Screen.Height / Screen.Width) });

    /// <summary>
    /// The pools, the scene's token and its music. List it first, so that the token is there when the rest wakes.
    /// </summary>
    public static SceneObject Services(string playlist) =>
        new SceneObject("Services", new SceneTokenSource(), new ScenePlaylist { playlist = playlist }).Holding(
            new SceneObject("Objects", new SpawnPool { PoolName = PoolName.IN_GAME }),
            new SceneObject("Effects", new SpawnPool { PoolName = PoolName.EFFECT_IN_GAME }));

    /// <summary>All that a fight needs but the fighters.</summary>
    public static SceneObject Waters() => new SceneObject("Waters").Holding(
        Services("run"),
        Cameras(View("Enemy View", 0, -0.68f, 17.5f), View("Boss View", 3.3f, -0.66f, 19)),
        // The play area is 16 units of the 17.5 in view, so that an enemy that is sunk as it enters is still seen.
        Ui.Screen("Frame", 0).Holding(Ui.Node("Game View", new GameView()).AlongTop(864, offset: 128, sides: 46.3f)),
        Ship.Battlefield(),
        new SceneObject("Boss Position") { Tag = CampaignPositionProperty.BossTag }.At(8.1f, -0.1f));

    /// <summary>The host of pages and popups, with tooltips and toasts above them.</summary>
    public static SceneObject Overlays() => Ui.Screen("Overlays", Orders.Page).Holding(
        Ui.Node("Popups", new PopupManager()).Filling(), Messages.Tooltips(), Messages.Toasts());
}
