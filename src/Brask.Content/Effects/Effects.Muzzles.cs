using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>The effects of a fight, as templates for the effect pool. Those that have a direction point right.</summary>
public static partial class Effects
{
    public static ParticleEmitter CannonBlast => field ??= Muzzle(nameof(CannonBlast), 1.9f, puffs: 6);

    public static ParticleEmitter PistolFlash => field ??= Muzzle(nameof(PistolFlash), 1.15f, puffs: 2);

    public static ParticleEmitter FireBreath => field ??= Effect(nameof(FireBreath),
        Forwards(Smoke(5, 0.7f, Color.White, "fire_puff")) with { Lifetime = (0.2f, 0.4f) },
        Glow(2, Fire));

    public static ParticleEmitter Spit => field ??= Effect(nameof(Spit), Forwards(Drops(5, 0.2f, Water)));

    /// <summary>The air that a throw or a bowstring stirs.</summary>
    public static ParticleEmitter Whoosh => field ??= Effect(nameof(Whoosh),
        Pop("slash", 0.6f, 0.16f, Color.White.WithAlpha(0.8f)) with { Attached = true, Direction = 0, Speed = 3 });

    /// <summary>A spell leaving the hand.</summary>
    public static ParticleEmitter Cast(Color color) =>
        Effect($"Cast {color}", Glow(2, color), Ring(1.2f, color), Sparks(5, 5, color));

    static ParticleEmitter Muzzle(string name, float size, int puffs) => Effect(name,
        Forwards(Smoke(puffs, size * 0.55f, Color.White)),
        Forwards(Sparks(puffs, 11, Fire)),
        Glow(size * 1.6f, Fire),
        Pop("muzzle_flash", size, 0.13f) with { Attached = true });

    static ParticleStyle Forwards(ParticleStyle style) => style with { Direction = (-25, 25) };
}
