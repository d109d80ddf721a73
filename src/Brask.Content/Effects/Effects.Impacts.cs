/*
 * Makes the effects of blows, blasts and splashes by layering particle styles under one name.
 * Properties build their emitter on first read and return that same one afterwards, so a change
 * made to it reaches everyone who uses it. Methods that take a colour build a new emitter at each
 * call, with the colour in its name, so a caller that needs one repeatedly should keep it. Blast
 * and Plunge scale one recipe to several sizes.
 */
using static Brask.Content.Particles;

namespace Brask.Content;

public static partial class Effects
{
    public static ParticleEmitter Impact => field ??= Effect(nameof(Impact), Sparks(6, 8, Flash), Star(1.6f, Flash));

    public static ParticleEmitter HeavyImpact => field ??= Effect(nameof(HeavyImpact),
        Smoke(4, 0.8f, Color.White, "smoke_b"), Sparks(8, 11, Fire), Ring(2.4f, Flash), Star(2.5f, Flash));

    /// <summary>Something hard striking planks.</summary>
    public static ParticleEmitter Splinters => field ??= Effect(nameof(Splinters), WoodChips(4), Star(1.3f, Flash));

    /// <summary>
    /// Attached and tilted by up to 20 degrees either way, so that repeated marks do not look
    /// alike.
    /// </summary>
    public static ParticleEmitter Claw => field ??= Effect(nameof(Claw),
        WoodChips(3), Pop("claw_marks", 1.5f, 0.2f) with { Attached = true, Rotation = (-20, 20) });

    /// <summary>
    /// The curve shrinks the jaws from 1.3 to 0.8 of their size in the first 40% of their life,
    /// which reads as snapping shut.
    /// </summary>
    public static ParticleEmitter Bite => field ??= Effect(nameof(Bite),
        WoodChips(3), Pop("bite", 1.3f, 0.25f) with { SizeOverLife = new((0, 1.3f), (0.4f, 0.8f, Ease.InQuad), (1, 0.9f)) });

    public static ParticleEmitter Explosion => field ??= Blast(nameof(Explosion), 1);

    public static ParticleEmitter BigExplosion => field ??= Blast(nameof(BigExplosion), 1.8f);

    /// <summary>
    /// Rotation and spin of 0 keep the flames upright, and negative gravity makes them rise.
    /// </summary>
    public static ParticleEmitter FireBurst => field ??= Effect(nameof(FireBurst),
        Glow(3, Fire), Smoke(6, 0.8f, Color.White, "flame") with { Rotation = 0, Spin = 0, Gravity = -9 }, Sparks(6, 9, Fire));

    public static ParticleEmitter Splash => field ??= Effect(nameof(Splash), Plunge(1));

    public static ParticleEmitter BigSplash => field ??= Effect(nameof(BigSplash), Plunge(2.2f));

    /// <summary>Something wet bursting.</summary>
    public static ParticleEmitter Splat(Color color) => Effect($"Splat {color}",
        Drops(7, 0.24f, color), Pop("splat", 1.3f, 0.28f, color) with { Rotation = (0, 360) });

    /// <summary>Something brittle bursting.</summary>
    public static ParticleEmitter Shatter(Color color) =>
        Effect($"Shatter {color}", Debris("shard", 7, 0.28f, color), Star(1.3f, Color.White));

    /// <summary>Something hard crumbling.</summary>
    public static ParticleEmitter Crumble(Color color) =>
        Effect($"Crumble {color}", Debris("chunk", 5, 0.3f, color), Star(1.4f, Flash));

    /// <summary>A spell striking.</summary>
    public static ParticleEmitter Zap(Color color) => Effect($"Zap {color}",
        Glow(3, color), Ring(2, color), Sparks(9, 10, color), Star(1.4f, Color.White));

    /// <summary>
    /// A count of 0 is valid too: the lasting effects pass it and set a rate instead.
    /// </summary>
    static ParticleStyle WoodChips(int count) => Debris("splinter", count, 0.2f, Color.White);

    /// <summary>
    /// Size scales the reach, not the number of particles: at 1.8 the ring grows from 3.4 to 6.12,
    /// with still 10 sparks. The soot outlives the fire puffs, 0.6 to 0.95 against 0.25 to 0.45, so
    /// dark smoke remains once the flames are gone.
    /// </summary>
    static ParticleEmitter Blast(string name, float size) => Effect(name,
        Smoke(7, size, Soot, "smoke_c") with { Lifetime = (0.6f, 0.95f), Radius = 0.3f * size },
        Smoke(6, 0.9f * size, Color.White, "fire_puff") with { Lifetime = (0.25f, 0.45f) },
        Ring(3.4f * size, Flash),
        Pop("explosion", 2.3f * size, 0.24f) with { Rotation = (0, 360) },
        Sparks(10, 14 * size, Fire));

    /// <summary>
    /// Here the number of drops grows with size as well, and the cast cuts off the fraction: 2.2
    /// gives 19.8, so 19 drops, with speeds up to 10.4.
    /// </summary>
    static ParticleStyle[] Plunge(float size) =>
    [
        Pop("ripple", 3 * size, 0.7f),
        Pop("splash", 2.1f * size, 0.5f) with { SizeOverLife = new((0, 0.3f), (0.35f, 1, Ease.OutBack), (1, 0.85f)) },
        Drops((int)(9 * size), 0.26f, Water) with { Area = new(size, 0), Speed = (4, 6 + 2 * size) },
    ];
}
