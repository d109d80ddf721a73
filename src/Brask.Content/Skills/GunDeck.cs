/*
 * Builds the room behind the skill bars and switches it on and off. Build makes an outer node with
 * the GunDeck component and holds the scenery in it, and OnLateFrame then decides each frame
 * whether the scenery is active.
 */
using Brask.Runtime;
using Brask.Runtime.Book;
using static Brask.Content.Pictures;

namespace Brask.Content;

/// <summary>The scene behind the skills, where two gunners serve their guns. It is drawn only while nothing covers it.</summary>
public sealed class GunDeck : Component
{
    const string Folder = "UI/GunDeck/";

    /// <summary>
    /// A child and not the component's own object, so that hiding it doesn't stop OnLateFrame from
    /// showing it again.
    /// </summary>
    public required SceneObject scenery;

    public static SceneObject Build()
    {
        var scenery = Picture("Room", Folder + "room").FollowingZone(Folder + "room").Filling().Inactive().Holding(
            Lantern(-285),
            Lantern(285),
            Gunner("gunner_braided", "Early", side: -1),
            Gunner("gunner_bearded", "Late", side: 1),
            Ui.Node("Floor").At(0, -215).Playing("Scurry").Holding(Ui.Node("Rat").Holding(
                Ui.Embed(MiniGameKit.Animated("Claw/rat_grey", "Claw/rat"), 0.55f))));
        return Ui.Node("Gun Deck", new GunDeck { scenery = scenery }).Filling().Holding(scenery);
    }

    /// <summary>
    /// Needs both instances to exist by the first late frame. One active mini-game, or the open
    /// message view, is enough to hide the room.
    /// </summary>
    protected override void OnLateFrame() => scenery.SetActive(
        !MessageView.Instance.m_viewport.SceneObject.IsActive
        && !Array.Exists(MiniFight.Instance.minigames, static game => game.SceneObject.IsActive));

    static SceneObject Lantern(float x) => Ui.Embed(MiniGameKit.Animated("lantern", "sway"), 0.7f).Anchored(Align.Top, x, 10);

    /// <summary>
    /// Both gunners share one set of motions, and the clip sets them apart. Side -1 puts the figure
    /// at x -26 and mirrors it, and side 1 leaves it unmirrored at 26.
    /// </summary>
    static SceneObject Gunner(string figure, string clip, int side) =>
        Ui.Embed(Figures.Animated(Folder + figure, Folder + "gunner").Setting<MotionPlayer>(drill => drill.DefaultClip = clip))
            .At(side * 26, -108).Scaled(side, 1);
}
