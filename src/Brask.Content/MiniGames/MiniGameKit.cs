using Brask.Runtime;

namespace Brask.Content;

/// <summary>
/// The pieces that the mini-games are built from. Positions count from the middle of the area, which is 14.8 by 10.
/// </summary>
static class MiniGameKit
{
    public const string Folder = "MiniGames/";

    /// <summary>The mark of a tap.</summary>
    public static Transform Mallet => field ??= Animated("mallet", layer: Layers.Bullet).With(new Hammer()).Transform;

    /// <summary>A game's object, hidden until its turn: its backdrop and its frame.</summary>
    public static SceneObject Booth(string name, out Transform backdrop)
    {
        backdrop = Prop($"{name}/backdrop", layer: Layers.Background).FollowingZone(Folder + name + "/backdrop").At(0, 5)
            .Transform;
        return new SceneObject($"{name} Game").Inactive().Holding(backdrop.SceneObject, Frame());
    }

    public static MiniGameReward Reward(string name) => Assets.Load<MiniGameReward>($"MiniGameRewards/{name}");

    public static SceneObject Frame() => Prop("frame", order: 1, Layers.UI);

    public static SceneObject Prop(string art, int order = 0, string layer = Layers.Default) =>
        new(art, new SpriteRenderer { Sprite = Pictures.Art(Folder + art), SortingLayer = layer, SortingOrder = order });

    /// <param name="motions">Its own unless it shares those of others.</param>
    public static SceneObject Animated(string art, string? motions = null, int order = 0, string layer = Layers.Default) =>
        Figures.Animated(Folder + art, Folder + (motions ?? art), layer, order);

    public static SceneObject Lantern(float x) => Animated("lantern", "sway", layer: Layers.Background).At(x, 4.3f);

    public static SceneObject Lettering(float size) =>
        new("Lettering", new WorldText { Style = Texts.HeadingStyle(size), SortingLayer = Layers.UI, SortingOrder = 3 });

    /// <summary>The plate beside the timer that states a game's goal.</summary>
    public static SceneObject Goal(string key, params object?[] arguments) =>
        new SceneObject("Goal").At(-2.45f, 4.3f)
            .With(new SpriteRenderer { Sprite = Pictures.Art("UI/pill"), Size = new(8.9f, 0.8f), SortingLayer = Layers.UI })
            .Holding(Lettering(49).Giving(out WorldText text))
            .With(new MiniGameGoal { text = text, goal = LocalizedStringUtility.Of(key, arguments) });
}
