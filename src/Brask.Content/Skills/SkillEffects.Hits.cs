/*
 * Builds the effects of blows, the marks of burning and broken armour, and the two side shots. The
 * blows are short bursts, while the marks loop or hold. Flames and Halo are the shared looping
 * styles, which callers narrow further using with expressions. The side shots have no particles
 * here: they pair a curve with a projectile that moves along it.
 */
using Brask.Runtime;
using Brask.Runtime.Combat.HitStrategy;
using static Brask.Content.Particles;

namespace Brask.Content;

static partial class SkillEffects
{
    /// <summary>
    /// The blast gets a random turn, so that repeated shots don't look alike.
    /// </summary>
    [Address(Folder + "Powder")]
    static SceneObject Powder() => Mix("Powder",
        Smoke(3, 0.7f, Soot),
        Pop("ring", 4, 0.25f, Flash.WithAlpha(0.4f)),
        Pop("explosion", 1.4f, 0.2f) with { Rotation = (0, 360) },
        Sparks(8, 12, Fire)).Shifted(0, 0.4f);

    [Address(Folder + "Cracked Armour")]
    static SceneObject CrackedArmour() => Mix("Cracked Armour", Held(Own("broken_shield"), 0.75f)).OverBars();

    [Address(Folder + "Burn")]
    static SceneObject Burn() => Mix("Burn", Flames(0.75f) with { Area = new(1, 0.3f), Radius = 0.5f });

    /// <summary>
    /// Flames of 0.35 come out between 0.21 and 0.35 in size, and the rate drops from 8 to 5 to
    /// keep them sparse around the halo.
    /// </summary>
    [Address(Folder + "Radiance")]
    static SceneObject Radiance() => Mix("Radiance",
        Halo(2.6f, Fire) with { Direction = 90, Radius = 0.6f },
        Flames(0.35f) with { Area = new(1.2f, 0.6f), Radius = 0.6f, Rate = 5 });

    [Address(Folder + "Grace")]
    static SceneObject Grace() => Mix("Grace",
        Pop("slash", 1.2f, 0.22f, Palette.Danger) with { Rotation = (-50, 50) },
        Debris("feather", 2, 0.3f, Color.White) with { Gravity = 5, Drag = 3, Lifetime = 0.8f });

    /// <summary>
    /// Smoke with a plus for its sprite. Rotation and spin are set to 0 to keep the signs upright,
    /// and they leave within 40 degrees of straight up.
    /// </summary>
    [Address(Folder + "Leech")]
    static SceneObject Leech() => Mix("Leech",
        Smoke(3, 0.5f, Palette.Go, "plus") with { Direction = (50, 130), Radius = 0.8f, Rotation = 0, Spin = 0, Gravity = -6 });

    /// <summary>
    /// The star and the sparks wait 0.15 seconds, so that they burst while the axe is already
    /// swinging.
    /// </summary>
    [Address(Folder + "Execution")]
    static SceneObject Execution() => Mix("Execution",
        Star(3.4f, Palette.Danger) with { Delay = 0.15f },
        Sparks(10, 14, Palette.Danger) with { Delay = 0.15f },
        Pop(Own("axe"), 2.6f, 0.4f) with { Rotation = -50, Spin = 380, Direction = 60, Radius = 0.9f, SizeOverLife = Curve.One });

    [Address(Folder + "Beam")]
    static SceneObject Beam()
    {
        // Both beams are copies of this style. At a size of 22 the golden one is 2.2 thick and the
        // white core 0.88, and the constant size curve keeps them at full length from the start.
        var ray = Pop("beam", 22, 0.45f, Palette.Gold) with { Attached = true, SizeOverLife = Curve.One };
        return Mix("Beam",
            ray with { Stretch = new(1, 0.1f) },
            ray with { Stretch = new(1, 0.04f), Colors = [Color.White] },
            Glow(3.5f, Flash),
            Star(1.8f, Color.White));
    }

    [Address(Folder + "Left Shot")]
    static SceneObject LeftShot() => SideShot("Left Shot", bulge: -3.5f);

    [Address(Folder + "Right Shot")]
    static SceneObject RightShot() => SideShot("Right Shot", bulge: 1.5f);

    /// <summary>
    /// The sign of the bulge picks the side to which the path bends, and its size tells how far.
    /// The two shots use -3.5 and 1.5, so their paths aren't mirror images.
    /// </summary>
    static SceneObject SideShot(string name, float bulge) => new(name,
        new BezierCurveBinder { curve_middle_scale = bulge },
        new ShootProjectile { m_movement_creator = new MovementCreator<BezierMoveDynamic>() });

    /// <summary>
    /// The size is the upper bound, and the smallest flame is 0.6 of it: 0.75 gives 0.45 to 0.75.
    /// </summary>
    static ParticleStyle Flames(float size) => Of("flame") with
    {
        Loops = true,
        Rate = 8,
        Size = (0.6f * size, size),
        Direction = 90,
        Speed = (0.8f, 1.6f),
        Lifetime = (0.4f, 0.6f),
        SizeOverLife = Puff,
    };

    /// <summary>
    /// Turns the single flash of Glow into a lasting light. The burst is dropped, and at 1.5 a
    /// second with 1.3 seconds of life about two glows overlap, each fading in while another fades
    /// out, so that no gap shows.
    /// </summary>
    static ParticleStyle Halo(float size, Color color) => Glow(size, color.WithAlpha(0.5f)) with
    {
        Burst = 0,
        Loops = true,
        Rate = 1.5f,
        Lifetime = 1.3f,
        AlphaOverLife = ParticleStyle.FadeInOut,
        Attached = true,
    };
}
