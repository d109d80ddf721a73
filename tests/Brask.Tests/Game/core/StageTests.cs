/*
 * Checks the camera views, the shake and the object pool on a small stage. The constructor places
 * services, a Left and a Right view and a screen with the game view, then steps the session once
 * so that the shared instances are ready to read. xUnit builds the class anew for each test, so
 * each one gets its own session, and Dispose ends it.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tests.Core;

public sealed class StageTests : IDisposable
{
    readonly Session game = Session.Empty();

    public StageTests()
    {
        Scenes.Place(Stage.Services("home"));
        Scenes.Place(Stage.Cameras(Stage.View("Left", -10, 0, 8), Stage.View("Right", 6, 0, 4)));
        Scenes.Place(Ui.Screen("Play Area", 0).With(new GameView()));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_view_keeps_its_area_until_it_is_applied_after_a_switch()
    {
        Assert.Equal(28, ViewManager.Instance.bound.X, 0.001f);
        Scenes.Place(new("Switcher", new ViewSwitcher { m_view_name = "Right" }));
        game.Run(0.2f);
        // The left edge is the centre less half the width, -10 - 8 / 2 = -14, so this is still the
        // Left view.
        Assert.Equal(-14, GameView.Instance.rect.X, 0.001f);

        GameView.Instance.Apply();
        // Now the rect is that of the Right view: 6 - 4 / 2 = 4.
        Assert.Equal(4, GameView.Instance.rect.X, 0.001f);
        Assert.Equal(4, GameView.Instance.rect.Width, 0.001f);
    }

    [Fact]
    public void A_switch_during_a_shake_still_ends_on_its_view()
    {
        CameraShaker.Shake(1, 0.5f, 10, 90);
        game.Run(0.1f);
        // Shows that the shake has really moved the camera before the switch begins.
        Assert.NotEqual(new(-10, 0, 0), Camera.Main!.Transform.Position);

        CameraControl.Instance.Switch(ViewManager.Instance.views["Right"], 0.3f, Ease.Linear, Ease.Linear);
        game.Run(1);
        Assert.Equal(0, Vector3.Distance(new(6, 0, 0), Camera.Main.Transform.Position), 0.001f);
    }

    [Fact]
    public void A_pooled_object_is_reused_and_despawning_outlives_the_scene()
    {
        var template = new SceneObject("Ball").Transform;
        var first = PoolUtility.SpawnIngameObject(template, Vector3.One, Quaternion.Identity);
        PoolUtility.DeSpawnInGameObject(first);
        Assert.False(first.SceneObject.IsActive);
        Assert.Same(first, PoolUtility.SpawnIngameObject(template, Vector3.Zero, Quaternion.Identity));
        Assert.True(first.SceneObject.IsActive);

        var token = SceneTokenSource.Instance.Token;
        Scenes.Load(LaunchOptions.EmptyScene);
        // The object was spawned again above, so it is still out when its scene goes; this call
        // must simply not throw.
        PoolUtility.DeSpawnInGameObject(first);
        Assert.True(token.IsCancellationRequested);
    }
}
