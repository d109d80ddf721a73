/*
 * Composes each effect from styles that the particle helpers return, adjusted by "with" where the
 * defaults do not suit. Shower and Gloom both end in an Emblem, a single picture in the middle,
 * while Grinding and Leak loop at a steady rate. The methods return the emitter unplaced, and the
 * caller mounts or holds it.
 */
using Brask.Runtime;
using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>The effects of the mini-games.</summary>
static class MiniGameEffects
{
    /// <summary>A fountain of what was won.</summary>
    public static ParticleEmitter Shower(Icon icon, Color color)
    {
        // The icon's art serves twice, as the flying pieces and as the emblem.
        var sprite = Pictures.Art(icon.Address());
        return Effect($"Shower of {icon}",
            Pop("rays", 13, 1, color) with { Spin = 50 },
            Ring(12, Flash),
            Debris("twinkle", 16, 0.9f, Flash) with { Direction = (0, 360), Speed = (5, 12), Gravity = 4 },
            Debris("dot", 22, 1.3f, Color.White) with { Sprite = sprite, Speed = (8, 15), Lifetime = 0.9f, Spin = (-200, 200) },
            Emblem(sprite));
    }

    public static ParticleEmitter Gloom() => Effect(nameof(Gloom),
        Smoke(14, 3, Soot, "smoke_c") with { Lifetime = (0.7f, 1) },
        Ring(11, Palette.Danger),
        Emblem(Pictures.Art("Effects/skull")));

    /// <summary>
    /// It emits 45 drops a second for as long as it plays. The directions from -170 to -10 degrees
    /// all point downwards, which leaves out 10 degrees at either side.
    /// </summary>
    public static ParticleEmitter Leak() => Effect(nameof(Leak),
        Drops(0, 0.34f, Water) with
        {
            Loops = true,
            Rate = 45,
            Area = new(1.3f, 0.5f),
            Direction = (-170, -10),
            Speed = (1, 3),
            Lifetime = (0.5f, 0.85f),
            Colors = [Water, Palette.Sky, Color.White],
        });

    /// <summary>Blades that grind on each other.</summary>
    public static ParticleEmitter Grinding() => Effect(nameof(Grinding), Sparks(0, 7, Fire) with { Loops = true, Rate = 26 });

    public static ParticleEmitter Clash() => Effect(nameof(Clash), Sparks(9, 14, Fire), Star(2, Flash));

    /// <summary>
    /// The picture grows from nothing to full size in the first 0.3 of its life, overshooting a
    /// little on the way, and stays opaque instead of fading.
    /// </summary>
    static ParticleStyle Emblem(Sprite sprite) => Pop(sprite, 3.6f, 1) with
    {
        SizeOverLife = new((0, 0), (0.3f, 1, Ease.OutBack)),
        AlphaOverLife = Curve.One,
    };
}
