/*
 * Makes the longer effects of units and ships: deaths, shields, roars and beams. They reuse styles
 * from the other effects, such as Plunge and WoodChips, and adjust them by `with`, where the last
 * value set wins. Lasting, Bubbles and Beam emit at a rate over a duration instead of relying on a
 * single burst. As with the impacts, properties keep their emitter after the first read, while
 * Shockwave and Beam build a new one at each call.
 */
using static Brask.Content.Particles;

namespace Brask.Content;

public static partial class Effects
{
    /// <summary>A swimmer going under for good. The splash waits for it to come down from its last leap.</summary>
    public static ParticleEmitter Drowning => field ??= Effect(nameof(Drowning),
        [.. Plunge(1.1f).Append(Bubbles(1.2f, 0.8f)).Append(Spirit).Select(style => style with { Delay = style.Delay + 0.42f })]);

    /// <summary>A flyer shot out of the sky.</summary>
    public static ParticleEmitter Downing => field ??= Effect(nameof(Downing),
        Smoke(5, 0.7f, Color.White) with { Radius = 0.9f },
        Debris("feather", 6, 0.3f, Color.White) with
        {
            Direction = (0, 360),
            Gravity = 5,
            Drag = 3,
            Lifetime = (0.7f, 1.2f),
            Spin = (-200, 200),
        },
        Spirit);

    /// <summary>A boss or a ship going down.</summary>
    public static ParticleEmitter Foundering => field ??= Effect(nameof(Foundering),
    [
        Lasting(Smoke(0, 2, Soot, "smoke_c"), 12) with { Lifetime = (0.7f, 1.1f) },
        Lasting(Pop("explosion", 2.6f, 0.28f), 7) with { Rotation = (0, 360) },
        Lasting(WoodChips(8), 16) with { Size = (0.2f, 0.36f), Speed = (6, 11), Lifetime = 0.9f },
        .. Plunge(2.6f),
        Bubbles(5, 2),
    ]);

    /// <summary>A run of blows, for as long as the octopus drums.</summary>
    public static ParticleEmitter Pummelling => field ??= Effect(nameof(Pummelling),
        Lasting(WoodChips(0), 24) with { Area = new(3, 1.5f) },
        Lasting(Drops(0, 0.3f, Water), 30) with { Area = new(3, 0) },
        Lasting(Star(2.2f, Flash), 10) with { Area = new(3, 1.5f) });

    /// <summary>
    /// The bubble starts at half size and springs to full size within the first 30% of its life,
    /// overshooting a little. The plus signs stay upright and rise, because their gravity is
    /// negative.
    /// </summary>
    public static ParticleEmitter ShieldUp => field ??= Effect(nameof(ShieldUp),
        Pop("shield_bubble", 6.5f, 0.9f, Ice) with { Attached = true, SizeOverLife = new((0, 0.5f), (0.3f, 1, Ease.OutBack)) },
        Smoke(8, 0.6f, Ice, "plus") with { Radius = (1, 2.5f), Rotation = 0, Spin = 0, Gravity = -8, Lifetime = (0.6f, 0.9f) });

    /// <summary>The ship's shield giving way.</summary>
    public static ParticleEmitter ShieldBreak => field ??= Effect(nameof(ShieldBreak),
        Pop("shield_bubble", 7.8f, 0.3f, Ice) with { Direction = 90, Radius = 2.2f, SizeOverLife = new((0, 0.9f), (1, 1.1f)) },
        Debris("shard", 16, 0.45f, Ice) with { Direction = (0, 180), Radius = 3.2f, Speed = (2, 5) });

    /// <summary>A roar that rolls over the whole sea.</summary>
    public static ParticleEmitter Shockwave(Color color) => Effect($"Shockwave {color}",
        Pop("ring", 15, 0.6f, color.WithAlpha(0.45f)) with { Rate = 8, Duration = 0.3f }, Glow(6, color), Sparks(18, 26, color));

    /// <summary>Reaches from a boss's mouth to the middle of the ship.</summary>
    public static ParticleEmitter Beam(Color color)
    {
        // Length is both the size of the ray and the distance of the far star and smoke, so the
        // parts stay together when it changes. Seconds is likewise the duration of every layer.
        const float Length = 4, Seconds = 0.7f;
        // At 25 a second a new ray comes every 0.04 seconds, well within the 0.14 given to Pop, so
        // rays overlap into a steady beam. The flat curve keeps each at full length throughout.
        var ray =
            Pop("beam", Length, 0.14f, color) with { Attached = true, Rate = 25, Duration = Seconds, SizeOverLife = Curve.One };
        // The coloured ray is the glow, and the white one, 40% as thick, is its core. One star
        // stays at the mouth; the other is moved by Length in direction 0, to the beam's far end.
        return Effect($"Beam {color}",
            ray with { Stretch = new(1, 0.55f) },
            ray with { Stretch = new(1, 0.22f), Colors = [Color.White] },
            Star(2.4f, Color.White) with { Rate = 16, Duration = Seconds },
            Star(3, Color.White) with { Rate = 16, Duration = Seconds, Direction = 0, Radius = Length },
            Smoke(0, 1.3f, color) with { Rate = 20, Duration = Seconds, Direction = (-6, 6), Radius = Length });
    }

    /// <summary>
    /// Brings its own delay of 0.15, so it follows the rest. Drowning adds 0.42 to every layer
    /// instead of overwriting the delay, which puts the skull at 0.57 and keeps it behind the
    /// splash.
    /// </summary>
    static ParticleStyle Spirit =>
        Pop("skull", 0.7f, 0.9f) with { Direction = 90, Radius = 0.8f, Speed = 3.5f, Drag = 2, Delay = 0.15f };

    /// <summary>
    /// The rate grows with the width, so wide and narrow patches are equally dense: width 5 for 2
    /// seconds makes about 80 bubbles, and width 1.2 for 0.8 seconds about 8.
    /// </summary>
    static ParticleStyle Bubbles(float width, float seconds) => Of("bubble") with
    {
        Rate = 8 * width,
        Duration = seconds,
        Area = new(width, 0.3f),
        Size = (0.15f, 0.4f),
        Direction = 90,
        Speed = (0.6f, 1.6f),
        Lifetime = (0.4f, 0.8f),
    };

    /// <summary>
    /// Turns a style into a stream of 1.2 seconds spread over a wide area; a rate of 12 makes about
    /// 14 particles. It overwrites area, direction and radius, so callers must put their own values
    /// in a `with` after this call, as Pummelling does with Area. The burst is left alone: a count
    /// of 0 gives a pure stream, while the 8 wood chips of Foundering come on top of theirs.
    /// </summary>
    static ParticleStyle Lasting(ParticleStyle style, float rate) =>
        style with { Rate = rate, Duration = 1.2f, Area = new(4.5f, 2.5f), Direction = (60, 120), Radius = 1.2f };
}
