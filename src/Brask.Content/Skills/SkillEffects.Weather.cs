/*
 * Builds the effects of sun, storm, cloud, lightning and wave. Beside their particles, the larger
 * ones carry a component such as Storm, Cloud, TempestLighting or Tsunami, which receives
 * references to the parts or shapes it works with. Those parts are therefore made first and the
 * component last. Shifted moves the children present when it is called, so its place in a chain
 * matters.
 */
using Brask.Runime;
using Brask.Runime.Stuffs;
using Brask.Runtime;
using static Brask.Content.Particles;

namespace Brask.Content;

static partial class SkillEffects
{
    /// <summary>
    /// Shifted comes after Holding here, so that the bottle is lowered too.
    /// </summary>
    [Address(Folder + "Sun")]
    static SceneObject Sun()
    {
        // In a bottle, so that nobody takes it for a second one in the sky.
        var glass = new SpriteRenderer { Sprite = Own("sun_bottle"), SortingLayer = Layers.Default, SortingOrder = 1 };
        var bottle = new SceneObject("Bottle", glass).Holding(Animated("sun", Layers.Default, order: 1).Scaled(0.86f));
        // The rays turn while they last, behind a bottle that only drifts.
        var rays = Pop("rays", 9, 0.6f, Flash) with { Spin = 60 };
        return Effect("Sun", Layers.Default, rays, Sparks(12, 20, Palette.Gold)).SceneObject
            .Holding(new SceneObject("Float").Scaled(0.8f).Holding(bottle).Playing("Drift")).Shifted(0, -4.7f);
    }

    [Address(Folder + "Sunburn")]
    static SceneObject Sunburn() =>
        Mix("Sunburn", Glow(3, Palette.Gold), Pop("rays", 2.6f, 0.4f, Flash) with { Spin = 120 });

    [Address(Folder + "Storm")]
    static SceneObject Storm()
    {
        // Shared by spray and flotsam so that they stop together. At their rates it gives 54 drops
        // and about 14 splinters.
        const float Seconds = 1.8f;
        var spray = Drops(8, 0.35f, Water) with { Rate = 30, Duration = Seconds, Area = new(2, 0), Radius = 1, Speed = (6, 11) };
        var flotsam = Debris("splinter", 0, 0.45f, Color.White) with
        {
            Rate = 8,
            Duration = Seconds,
            Radius = (2, 6),
            Direction = (70, 110),
        };
        // The offset of 4.8 is half the height of 9.6, so the shape's lower edge rests on the
        // effect's own position. A change to one needs the other changed too.
        return Mix("Storm", spray, flotsam)
            .With(new RectShape { Size = new(5, 9.6f), m_offset = new(0, 4.8f, 0) }.As(out var shape))
            .With(new Storm { storm_shape = shape })
            .Holding(Animated("storm").At(0, 0.7f).Scaled(1.25f, 1.6f));
    }

    /// <summary>
    /// The cloud starts 1 below the centre and the drops 1.8 below it, so that the rain leaves from
    /// its underside. They fall at 262 to 268 degrees, a slight slant from straight down. The flash
    /// waits 0.8 seconds, while the cloud is still opaque: it starts to fade at 0.8 of its life.
    /// </summary>
    [Address(Folder + "Cloud")]
    static SceneObject Cloud() => Mix("Cloud",
            Drops(0, 0.2f, Water) with { Rate = 24, Duration = 1.1f, Area = new(3, 0), Direction = (262, 268), Radius = 1.8f },
            Pop(Own("cloud"), 4.8f, 1.7f) with
            {
                Direction = 270,
                Radius = 1,
                SizeOverLife = Springs,
                AlphaOverLife = new((0.8f, 1), (1, 0)),
            })
        .Holding(Mix("Flash", Pop("glow", 50, 0.2f, Color.White.WithAlpha(0.35f)) with { Delay = 0.8f })
            .As(out var flash))
        // Lower than it is called to, so that a boss's name bar never covers it; the bolt still leaves from its underside.
        .Shifted(0, -1.2f)
        .With(new Cloud { flash = flash.Transform });

    /// <summary>
    /// The three children are the parts that TempestLighting is given by transform. Start is an
    /// empty marker, the bolt carries the sprite, and the end carries the burst of the strike.
    /// </summary>
    [Address(Folder + "Lightning")]
    static SceneObject Lightning()
    {
        var fork = new SpriteRenderer { Sprite = Own("lightning"), Size = new(1, 1.6f), SortingLayer = Layers.Effect };
        var (start, bolt) = (new SceneObject("Start"), new SceneObject("Bolt", fork));
        // The end lies 8 below the start as built, and the sparks and glow belong to it, so they
        // go wherever it is placed.
        var end = Mix("End", Glow(4, Ice), Sparks(12, 14, Palette.Gold), Star(2.6f, Flash)).At(0, -8);
        return new SceneObject("Lightning", new TempestLighting
        {
            start = start.Transform,
            end = end.Transform,
            bolt = bolt.Transform,
            hit_sound = "zap",
        }).Holding(start, end, bolt);
    }

    [Address(Folder + "Wave")]
    static SceneObject Wave()
    {
        // The wave's object stands at the left edge, above the waterline; the blow lands everywhere at once,
        // so crests rise all along.
        var crest = Pop(Own("wave"), 5.5f, 0.75f) with { Direction = 0, Speed = 9, SizeOverLife = Springs };
        // The area is 16 wide around its centre. The spray is held at x 8 below, so it covers 0 to
        // 16 from the left edge.
        var spray = Drops(30, 0.35f, Water) with
        {
            Area = new(16, 0),
            Rate = 50,
            Duration = 0.5f,
            Direction = (40, 100),
            Speed = (6, 11),
        };
        // The radii of 0, 5.5 and 11 set the crests side by side, since each is 5.5 in size.
        // Effect is called directly to choose the water layer, so the folder has to be put before
        // the name by hand.
        var wave = Effect(Folder + "Wave", Layers.Water, crest, crest with { Radius = 5.5f }, crest with { Radius = 11 })
            .SceneObject;
        // Their feet stand behind the front roll.
        wave.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.SortingOrder = -1);
        // Held after the loop over the emitters, so that the spray keeps its own sorting order,
        // but before Shifted, so that it is lowered with the crests.
        wave.Holding(Mix("Spray", spray).At(8, 0)).Shifted(0, -2.1f);
        // Tsunami is given the emitter on the wave's own object and the shape made one line above,
        // so the shape has to come first.
        return wave.With(
            new RectShape { m_offset = new(0, -0.5f, 0) }.As(out var shape),
            new Tsunami { particles = wave.Require<ParticleEmitter>().Waiting(), tsunami_shape = shape });
    }
}
