/*
 * Builds ammunition on demand: a property assembles its Shot when first read and keeps it, so
 * later readers get the same projectile template and emitters, which UnitKit hands to a unit's
 * shooters. The properties state only what differs between shots. Thrown, Spell and Glob fill in
 * what a family shares, Dart and Ball decide how the projectile turns in flight, and both rely on
 * Projectile to assemble the scene object.
 */
using Brask.Runtime;
using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>All the ammunition there is, for either side.</summary>
public static class Shots
{
    static readonly Color Electric = Color.Hex("#FFE75C");
    static readonly Color Magic = Color.Hex("#C47BFF");
    static readonly Color SquidInk = Color.Hex("#6B45AD");

    public static Shot IronBall => field ??=
        new(Ball("iron_ball", 13, Effects.HeavyImpact, "hit_wood", Fumes), Effects.CannonBlast, "cannon");
    public static Shot GoldBall => field ??=
        new(Ball("gold_ball", 13, Effects.HeavyImpact, "hit_metal", Glitter(Flash)), Effects.CannonBlast, "cannon_heavy");
    public static Shot Bomb => field ??=
        new(Ball("bomb", 11, Effects.Explosion, "explosion", Glitter(Fire)), Effects.Whoosh, "throw");
    /// <summary>
    /// Reading this builds Bomb first if need be. The copy replaces only the flash and the launch
    /// sound, so both shots hold the very same Projectile object: changing its speed or burst for
    /// one changes it for the other.
    /// </summary>
    public static Shot Shell => field ??= Bomb with { Muzzle = Effects.CannonBlast, Sound = "mortar" };
    public static Shot Bullet => field ??= new(Dart("bullet", 24, Effects.Impact, "hit_flesh"), Effects.PistolFlash, "pistol");
    public static Shot Harpoon => field ??=
        new(Dart("harpoon", 19, Effects.Impact, "hit_flesh", Wind), Effects.Whoosh, "harpoon");
    public static Shot Arrow => field ??= new(Dart("arrow", 19, Effects.Impact, "hit_flesh", Wind), Effects.Whoosh, "bow");
    public static Shot Knife => field ??= new(Dart("knife", 17, Effects.Impact, "hit_flesh", Wind), Effects.Whoosh, "throw");
    public static Shot Spike => field ??= new(Dart("spike", 11, Effects.Splinters, "hit_wood"), Effects.Spit, "spit");
    public static Shot Feather => field ??= new(Dart("feather", 11, Effects.Splinters, "hit_wood"), Effects.Whoosh, "whip");
    public static Shot Rocket => field ??=
        new(Dart("rocket", 11, Effects.Explosion, "explosion", Trail("smoke", 0.6f, Color.White)), Effects.FireBreath, "rocket");
    public static Shot FireBall => field ??=
        new(Dart("fire_ball", 12, Effects.FireBurst, "flame", Trail("fire_puff", 0.5f, Color.White)), Effects.FireBreath,
            "flame");
    public static Shot IceShard => field ??=
        new(Dart("ice_shard", 13, Effects.Shatter(Ice), "hit_metal", Trail("snowflake", 0.3f, Ice)), Effects.Cast(Ice), "frost");
    public static Shot SparkOrb => field ??= Spell("spark_orb", Electric, "zap");
    public static Shot GhostFlame => field ??= Spell("ghost_flame", Ghost, "ghost");
    public static Shot GhostShell => field ??= GhostFlame with { Muzzle = Effects.CannonBlast, Sound = "cannon" };
    public static Shot MagicBolt => field ??= Spell("magic_bolt", Magic, "zap");
    public static Shot WaterGlob => field ??= Glob("water_glob", Color.Hex("#7FDCFA"));
    public static Shot InkBlob => field ??= Glob("ink_blob", SquidInk);
    public static Shot PoisonGlob => field ??= Glob("poison_glob", Poison);
    public static Shot Coconut => field ??= Thrown("coconut", Effects.Crumble(Color.Hex("#B87440")), "hit_wood");
    public static Shot Bottle => field ??= Thrown("bottle", Effects.Shatter(Color.Hex("#7FD66E")), "hit_metal");
    public static Shot Rock => field ??= Thrown("rock", Effects.Crumble(Color.Hex("#A8A49C")), "slam");
    public static Shot Bone => field ??= Thrown("bone", Effects.Crumble(Color.Hex("#FFF7E2")), "hit_wood");
    public static Shot Egg => field ??= Thrown("egg", Effects.Splat(Color.Hex("#FFE066")), "splash");
    public static Shot Fish => field ??= Thrown("fish", Effects.Splat(Water), "hit_flesh");

    /// <summary>
    /// Unlike the shots, this runs Trail again at each read. IronBall, its one reader, is itself
    /// kept.
    /// </summary>
    static ParticleStyle Fumes => Trail("smoke_b", 0.42f, Color.White.WithAlpha(0.75f));
    static ParticleStyle Wind => Trail("dot", 0.14f, Color.White.WithAlpha(0.7f)) with { Speed = 0, Rate = 60 };

    static ParticleStyle Glitter(Color color) => Trail("twinkle", 0.5f, color) with { Area = new(0.3f) };

    /// <summary>
    /// The sound given here is for the hit and goes into the projectile. The launch is the same for
    /// the whole family: a whoosh and "throw".
    /// </summary>
    static Shot Thrown(string sprite, ParticleEmitter burst, string sound) =>
        new(Ball(sprite, 10, burst, sound), Effects.Whoosh, "throw");

    /// <summary>
    /// Here the sound is for the launch, the reverse of Thrown, and the hit is fixed to
    /// "hit_flesh". One colour tints burst, trail and cast, so SparkOrb names Electric once and
    /// gets it in all three.
    /// </summary>
    static Shot Spell(string sprite, Color color, string sound) =>
        new(Dart(sprite, 10, Effects.Zap(color), "hit_flesh", Glitter(color)), Effects.Cast(color), sound);

    static Shot Glob(string sprite, Color color) =>
        new(Dart(sprite, 11, Effects.Splat(color), "splash", Trail("dot", 0.2f, color)), Effects.Spit, "spit");

    /// <summary>Flies point first.</summary>
    static E_Projectile Dart(string sprite, float speed, ParticleEmitter burst, string sound, ParticleStyle? trail = null)
    {
        var projectile = Projectile(sprite, speed, burst, sound, trail);
        // SceneObject is there to add to because Projectile has already put the component on its
        // root.
        projectile.SceneObject.Add<ProjectileRotation>();
        return projectile;
    }

    /// <summary>Tumbles as it flies.</summary>
    static E_Projectile Ball(string sprite, float speed, ParticleEmitter burst, string sound, ParticleStyle? trail = null)
    {
        var projectile = Projectile(sprite, speed, burst, sound, trail);
        // The motion goes on the visual child alone, so the tumbling leaves the flying root, and
        // the trail emitter on it, unturned. Projectile always sets visual, which is why it can't
        // be null here.
        projectile.visual!.Moving("Motions/tumble");
        return projectile;
    }

    static E_Projectile Projectile(string sprite, float speed, ParticleEmitter burst, string sound, ParticleStyle? trail)
    {
        // The name serves twice: "iron_ball" loads "Projectiles/iron_ball" and also names the
        // root. Only the picture is enlarged, not the root.
        var visual = new SceneObject("Visual", new SpriteRenderer { Sprite = Pictures.Art($"Projectiles/{sprite}") })
            .Scaled(1.2f);
        var projectile = new E_Projectile { visual = visual, speed = speed, explode_particle = burst, sfx_key = sound };
        var root = new SceneObject(sprite, projectile).Holding(visual);
        if (trail is not null)
        {
            root.Add(new ParticleEmitter { Style = trail, SortingLayer = Layers.Bullet, SortingOrder = -1 });
            // The longest life a trail particle can have, so that the last of the trail can fade
            // before the object goes. Without a trail the delay keeps its default.
            projectile.delay_despawn = trail.Lifetime.Max;
        }
        // Validation walks the children, so it has to follow the visual and the emitter. It
        // doesn't reach components added later, such as Dart's rotation.
        root.Validated();
        return projectile;
    }
}
