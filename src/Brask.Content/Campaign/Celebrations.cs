/*
 * Builds the particle effects for lucky and unlucky turns and gives them to a CampaignVfxManager.
 * Build makes the emitters from a few styles, and each style is a `with` copy of another, so a
 * change to Confetti or Twinkles also reaches the styles derived from it.
 */
using Brask.Runtime;
using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>What bursts from the story book at a turn of luck.</summary>
static class Celebrations
{
    public static SceneObject Build()
    {
        // The manager gets this very array and the same emitters become its children, so it
        // controls the instances that are in the scene.
        ParticleEmitter[] effects =
        [
            Effect("Bad Luck", Gloom("smoke", 9, 1.8f) with { Colors = [Color.Hex("#4A3A66B0")] }, Gloom("skull", 4, 0.9f)),
            Effect("Minor Win", Twinkles(12)),
            Effect("Major Win", Twinkles(16), Confetti(40)),
            Effect("Jackpot", Twinkles(24), Confetti(70), Coins(18)),
        ];
        return Ui.Node("Celebrations", new CampaignVfxManager { particles = effects })
            .Holding(effects.Select(effect => Ui.Embed(effect.Waiting().SceneObject)));
    }

    /// <summary>
    /// Results uses this style too, for the win banner.
    /// </summary>
    public static ParticleStyle Confetti(int count) => Of("confetti") with
    {
        Burst = count,
        Attached = true,
        Area = new(6, 0.5f),
        Direction = (55, 125),
        Speed = (7, 15),
        Gravity = 12,
        Drag = 1.2f,
        Lifetime = (1.2f, 1.9f),
        Size = (0.22f, 0.4f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Colors = [Palette.Gold, Palette.Danger, Palette.Go, Palette.Sky, Palette.Gem],
    };

    /// <summary>
    /// Flies, falls and spins as confetti does; only sprite, size and colours are replaced.
    /// </summary>
    static ParticleStyle Coins(int count) =>
        Confetti(count) with { Sprite = Pictures.Art(Icon.CURRENCY_COIN.Address()), Size = 0.7f, Colors = [Color.White] };

    static ParticleStyle Twinkles(int count) => Of("twinkle") with
    {
        Burst = count,
        Attached = true,
        Area = new(8.4f, 2.2f),
        Direction = (60, 120),
        Speed = (0.5f, 2),
        Lifetime = (0.6f, 1.1f),
        Size = (0.5f, 1),
        SizeOverLife = Puff,
        Colors = [Palette.Gold, Color.White],
    };

    /// <summary>
    /// Moves like Twinkles. Sizes run from 70% of the given one up to all of it: 1.8 gives 1.26 to
    /// 1.8.
    /// </summary>
    static ParticleStyle Gloom(string sprite, int count, float size) => Twinkles(count) with
    {
        Sprite = Pictures.Art($"Effects/{sprite}"),
        Size = (0.7f * size, size),
        Colors = [Color.White],
    };
}
