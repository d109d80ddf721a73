namespace Brask.Content;

/// <summary>The ingredients that effects are mixed from. Adjust one with <c>with</c>.</summary>
public static class Particles
{
    public static readonly Color Fire = Color.Hex("#FFA62B");
    public static readonly Color Flash = Color.Hex("#FFF3B0");
    public static readonly Color Water = Color.Hex("#C4ECFA");
    public static readonly Color Ice = Color.Hex("#A5E6FF");
    public static readonly Color Ghost = Color.Hex("#6CF2CE");
    public static readonly Color Poison = Color.Hex("#9BE03A");
    public static readonly Color Soot = Color.Hex("#5E5660");

    /// <summary>Swells at once, and dwindles away.</summary>
    public static readonly Curve Puff = new((0, 0.4f), (0.25f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    /// <summary>An effect of several styles, each drawn over the one before. Pools tell effects apart by name.</summary>
    public static ParticleEmitter Effect(string name, params ParticleStyle[] styles) => Effect(name, Layers.Effect, styles);

    public static ParticleEmitter Effect(string name, string layer, params ParticleStyle[] styles) =>
        new SceneObject(name, new ParticleEmitter())
            .Holding(styles.Select(style =>
                new SceneObject(style.Sprite.Name, new ParticleEmitter { Style = style, SortingLayer = layer })))
            .Require<ParticleEmitter>();

    /// <summary>A copy of an effect as part of a template, which waits there to be played.</summary>
    public static ParticleEmitter MountedOn(this ParticleEmitter effect, Transform point)
    {
        var mounted = effect.Copy(point);
        mounted.SceneObject.SetActive(true);
        return mounted.Waiting();
    }

    /// <summary>Makes an effect wait to be played, instead of starting whenever it is enabled.</summary>
    public static ParticleEmitter Waiting(this ParticleEmitter effect)
    {
        effect.SceneObject.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.PlayOnEnable = false);
        return effect;
    }

    /// <summary>A style for one of the sprites in the effects folder.</summary>
    public static ParticleStyle Of(string sprite) => new(Pictures.Art($"Effects/{sprite}"));

    /// <summary>One sprite that pops up on the spot.</summary>
    public static ParticleStyle Pop(string sprite, float size, float seconds, Color? color = null) =>
        Pop(Of(sprite).Sprite, size, seconds, color);

    public static ParticleStyle Pop(Sprite sprite, float size, float seconds, Color? color = null) => new(sprite)
    {
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = ParticleStyle.Grow,
        Colors = [color ?? Color.White],
    };

    public static ParticleStyle Glow(float size, Color color) => Pop("glow", size, 0.22f, color) with { Additive = true };

    public static ParticleStyle Star(float size, Color color) => Pop("hit", size, 0.16f, color) with { Rotation = (0, 360) };

    public static ParticleStyle Ring(float size, Color color) => Pop("ring", size, 0.35f, color.WithAlpha(0.8f));

    public static ParticleStyle Smoke(int count, float size, Color color, string sprite = "smoke") => Of(sprite) with
    {
        Burst = count,
        Size = (size * 0.6f, size),
        Speed = (size * 1.5f, size * 4),
        Drag = 4,
        Gravity = -2.5f,
        Lifetime = (0.4f, 0.75f),
        Rotation = (-40, 40),
        Spin = (-60, 60),
        SizeOverLife = Puff,
        AlphaOverLife = Curve.One,
        Colors = [color],
    };

    public static ParticleStyle Sparks(int count, float speed, Color color) => Of("spark") with
    {
        Burst = count,
        Size = (0.1f, 0.18f),
        Speed = (speed * 0.5f, speed),
        Drag = 4,
        Lifetime = (0.18f, 0.38f),
        FacesMotion = true,
        SizeOverLife = ParticleStyle.Shrink,
        Colors = [color, Color.White],
    };

    /// <summary>Bits that are flung up, tumble and fall.</summary>
    public static ParticleStyle Debris(string sprite, int count, float size, Color color) => Of(sprite) with
    {
        Burst = count,
        Size = (size * 0.6f, size),
        Direction = (25, 155),
        Speed = (3, 7),
        Gravity = 18,
        Lifetime = (0.4f, 0.7f),
        Rotation = (0, 360),
        Spin = (-600, 600),
        Colors = [color],
    };

    public static ParticleStyle Drops(int count, float size, Color color) =>
        Debris("droplet", count, size, color) with
        {
            Direction = (45, 135),
            FacesMotion = true,
            SizeOverLife = ParticleStyle.Shrink,
        };

    /// <summary>What a flying thing leaves behind it.</summary>
    public static ParticleStyle Trail(string sprite, float size, Color color) => Of(sprite) with
    {
        Loops = true,
        Rate = 34,
        Size = (size * 0.6f, size),
        Speed = (0, 0.6f),
        Lifetime = (0.2f, 0.35f),
        Rotation = (0, 360),
        SizeOverLife = ParticleStyle.Shrink,
        Colors = [color],
    };
}
