/*
 * Builds a booth with a rack of five result slots and a table that carries the coin, and ties them
 * together in FlipTheCoin. The slots and the coin are made first, as each is needed twice: as an
 * object in the scene and as a reference in the component.
 */
using Brask.Runtime;
using Brask.Runtime.Stuffs;
using static Brask.Content.MiniGameKit;

namespace Brask.Content;

/// <summary>The captain's table, with a coin on it and a rack for five tosses above.</summary>
static class CoinGame
{
    const int Tosses = 5;

    public static FlipTheCoin Build(VFXMiniGame vfx)
    {
        FlipCoinSprite[] results = [.. Enumerable.Range(0, Tosses).Select(Result)];
        // Order 1 draws the coin over art of order 0 in its layer. Reset is a trigger without a
        // clip of its own.
        var coin = Animated("Coin/coin", order: 1).Giving(out StateAnimator toss);
        (toss.HeldClips, toss.Triggers) = (["Head", "Tail"], new() { ["Reset"] = null });

        return Booth("Coin", out _)
            .Holding(Lantern(-5.7f), Lantern(5.7f), Goal("goal coin"))
            .Holding(Prop("Coin/rack").As(out var rack).Holding(results.Select(result => result.SceneObject)))
            .Holding(new SceneObject("Table").As(out var table).Holding(coin.At(0, 0.2f)))
            .Add(new FlipTheCoin
            {
                reward = Reward("Coin"),
                vfx_minigame = vfx,
                center = table.Transform,
                bullet = rack.Transform,
                visual_coin = results,
                coin_animator = toss,
            });
    }

    /// <summary>
    /// The division is of integers: 5 / 2 is 2, so the slots stand at -3.2, -1.6, 0, 1.6 and 3.2.
    /// An even number of tosses would sit off centre.
    /// </summary>
    static FlipCoinSprite Result(int index) => new SceneObject("Result").At(1.6f * (index - Tosses / 2), 0).Scaled(0.54f)
        .Holding(Prop("Coin/heads").Moving(Folder + "Coin/result").As(out var heads))
        .Holding(Prop("Coin/tails").Moving(Folder + "Coin/result").As(out var tails))
        .Add(new FlipCoinSprite { face_up = heads, face_down = tails });
}
