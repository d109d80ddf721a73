/*
 * Joins the two halves of the mini-games: the interface in the battle screen, and the world that
 * Build returns. Build makes the camera and the announcements first, because the view, the games
 * and MiniFight have to refer to the same ones. It then fills the stage and the caption line in
 * place, and last gathers games, announcements and camera under one root. The caller still has to
 * put that root into a scene.
 */
using Brask.Runtime;
using Brask.Runtime.Pointer;
using Brask.Runtime.Stuffs;
using Brask.Runtime.Timer;
using static Brask.Content.MiniGameKit;
using static Brask.Content.Pictures;

namespace Brask.Content;

/// <summary>
/// The mini-game area. Its world lies far below the sea, and a camera of its own shows it in the battle screen's stage.
/// </summary>
public static class MiniGames
{
    /// <summary>
    /// The root stands at this height and holds the games and the camera, so their own positions
    /// count from here and need no change if it moves.
    /// </summary>
    const float Depth = -100;

    /// <summary>Fills the stage and the caption line under it, and returns the world that goes with them.</summary>
    public static SceneObject Build(SceneObject stage, SceneObject caption)
    {
        // Of equal orders the one enabled last is in front, which puts the area over the deck.
        var camera = new SceneObject("Mini-game Camera").Inactive().Add(new Camera { SortingOrder = 0 });
        // One set of announcements serves all six games and MiniFight.
        var vfx = Announcements();
        AMiniGame[] games =
        [
            ClawGame.Build(vfx), HolesGame.Build(vfx), CoinGame.Build(vfx),
            DuelGame.Build(vfx), RepairGame.Build(vfx), WheelGame.Build(vfx),
        ];

        // The veil is fully clear: it gives the area an object to carry the view and the clicks
        // without hiding anything.
        stage.Holding(Veil("Mini-game Area", Color.Clear).As(out var area)
            .With(new MiniGameView { mini_camera = camera }, new MiniGamePointerClick()).Holding(Timer()));
        // Becomes the first child, so that whatever else the stage holds comes after it.
        area.Transform.SiblingIndex = 0;
        caption.Holding(Texts.Heading("Mini-game Caption", 44).OneLine().Filling().Giving(out Label text)
            .With(new MiniGameText { text = text }));

        // The array given to MiniFight and the objects held here are the same games, so a new game
        // only has to be added to the array.
        return new SceneObject("Mini-games").At(0, Depth)
            .With(new MiniGameCam { size = new(12, 10), mini_camera = camera })
            .With(new MiniFight { mini_camera = camera, minigames = games, vfx_minigame = vfx })
            .Holding(games.Select(game => game.SceneObject))
            .Holding(vfx.SceneObject, camera.SceneObject);
    }

    /// <summary>
    /// The fill stops 78 short of the track's right end, which is the room for the seconds: 66 wide
    /// and set 12 in. Change these together.
    /// </summary>
    static SceneObject Timer() =>
        Ui.Node("Mini-game Timer", new Canvas { SortingOrder = 1 }).Sized(330, 60).Pinned(Align.TopRight, -34, -18)
            .Holding(Panel("Track", "UI/bar").Untouchable().Filling(24, 4, 0, 4).Holding(
                Panel("Fill", "UI/bar_fill").Tinted(Palette.Gold).Untouchable().Filling(30, 11, 78, 11).Giving(out Image fill),
                Texts.Heading("Seconds", 36).OneLine().Sized(66, 52).Pinned(Align.Right, -12).Giving(out Label seconds)))
            .Holding(Picture("Hourglass", "MiniGames/hourglass").Sized(52, 65).Pinned(Align.Left))
            .With(new MiniGameTimer { fillImage = fill, timeText = seconds });

    /// <summary>
    /// Formats differ by prize: an amount of 12 reads "+12", while a share of 0.25 reads "+25%".
    /// </summary>
    static VFXMiniGame Announcements()
    {
        // The banner starts hidden, with "Play" as both its default and its held clip.
        var banner = Animated("banner", layer: Layers.UI).Giving(out StateAnimator animator).Inactive().Holding(Frame());
        (animator.DefaultClip, animator.HeldClips) = ("Play", ["Play"]);
        // The title hangs on the ribbon, not on the banner's root, so it moves with that part of
        // the animation.
        banner.Part("ribbon").Holding(Lettering(104).At(0, 0.24f).Giving(out WorldText title));

        // The root is made before its component, because the four effects are mounted on its
        // transform.
        var root = new SceneObject("Announcements").Holding(banner);
        return root.Add(new VFXMiniGame
        {
            start_animator = animator,
            start_text = title,
            coin_particle = MiniGameEffects.Shower(Icon.CURRENCY_COIN, Palette.Gold).MountedOn(root.Transform),
            gem_particle = MiniGameEffects.Shower(Icon.CURRENCY_GEM, Palette.Gem).MountedOn(root.Transform),
            hp_particle = MiniGameEffects.Shower(Icon.PROPERTY_HEALTH, Palette.Go).MountedOn(root.Transform),
            lose_particle = MiniGameEffects.Gloom().MountedOn(root.Transform),
            amount_text = Prize(amount => $"+{amount:0}"),
            heal_text = Prize(share => $"+{100 * share:0}%"),
        });
    }

    /// <summary>Lasts as long as a game stays after its end.</summary>
    static FloatingNumber Prize(Func<float, string> format) => Lettering(170)
        .Setting<WorldText>(text => text.SortingOrder++)
        .Add(new FloatingNumber { Format = format, Lifetime = 1, Rise = 0.4f, Scatter = 0, OpacityOverLife = Curve.One });
}
