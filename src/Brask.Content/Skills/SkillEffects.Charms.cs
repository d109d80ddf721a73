/*
 * Builds the effects of skills that protect, strengthen, slow or stun. Most are particle styles
 * joined by Mix, while the seaweed and the clock also hold an animated figure. Marks that stay on
 * a target use looping or held styles and last until the effect is taken away. Shifted moves the
 * parts and not the root, so the spawn point stays where it was.
 */
using static Brask.Content.Particles;

namespace Brask.Content;

static partial class SkillEffects
{
    /// <summary>
    /// The ward springs to full size in the first 0.3 of its life and then keeps it, while negative
    /// gravity lets the bubbles rise.
    /// </summary>
    [Address(Folder + "Ward")]
    static SceneObject Ward() => Mix("Ward",
        Pop(Own("ward"), 8.2f, 1) with { SizeOverLife = new((0, 0.3f), (0.3f, 1, Ease.OutBack)) },
        Of("bubble") with
        {
            Burst = 14,
            Size = (0.3f, 0.7f),
            Radius = (2.6f, 3.8f),
            Speed = (0.3f, 1),
            Gravity = -2,
            Lifetime = (0.6f, 1.2f),
        });

    /// <summary>
    /// The arrows fly up at 90 degrees, so a radius of -2.5 starts them that far below the centre.
    /// At 9 a second for 3.5 seconds about 31 appear. The heart's size peaks at 0.15 and 0.45 of
    /// its life, which reads as two beats.
    /// </summary>
    [Address(Folder + "Rush")]
    static SceneObject Rush() => Mix("Rush",
        Pop("ring", 8.4f, 0.5f, Palette.Danger.WithAlpha(0.45f)) with { Rate = 4, Duration = 0.5f },
        Of("arrow_up") with
        {
            Rate = 9,
            Duration = 3.5f,
            Area = new(6, 2),
            Direction = 90,
            Radius = -2.5f,
            Speed = (3, 5),
            Size = (0.35f, 0.6f),
            AlphaOverLife = ParticleStyle.FadeInOut,
            Colors = [Palette.Gold, Fire],
        },
        Pop(Own("heartbeat"), 2.4f, 1) with
        {
            SizeOverLife = new((0, 0), (0.15f, 1.1f), (0.3f, 0.85f), (0.45f, 1.1f), (0.6f, 0.85f), (1, 1.2f)),
        });

    /// <summary>
    /// Set off from the Ruthless sight by 1.2 across and 0.4 up, and turning the other way, so that
    /// both can be told apart on one target.
    /// </summary>
    [Address(Folder + "Precision")]
    static SceneObject Precision() => Sight("Precision", Palette.Go, spin: 50).Shifted(-0.7f, 2.1f);

    [Address(Folder + "Ruthless")]
    static SceneObject Ruthless() => Sight("Ruthless", Palette.Danger, spin: -110).Shifted(0.5f, 1.7f);

    [Address(Folder + "Anchor")]
    static SceneObject Anchor() =>
        Mix("Anchor", Halo(1.6f, Palette.Gem), Held(Own("anchor"), 0.8f) with { Rotation = -15 }).Shifted(-0.7f, 0.2f)
            .OverBars();

    [Address(Folder + "Seaweed")]
    static SceneObject Seaweed() => new SceneObject("Seaweed").Holding(Animated("seaweed").At(0, -0.35f).Scaled(0.85f));

    /// <summary>
    /// The flakes start in an area 12 high. Radius 6 at 90 degrees lifts it, so that it reaches
    /// from the spawn point to 12 above it.
    /// </summary>
    [Address(Folder + "Clock")]
    static SceneObject Clock() => Mix("Clock",
        Pop("glow", 50, 1.4f, Ice.WithAlpha(0.45f)),
        Of("snowflake") with
        {
            Burst = 24,
            Area = new(16, 12),
            Direction = 90,
            Radius = 6,
            Size = (0.3f, 0.7f),
            Lifetime = 1.4f,
            Spin = (-90, 90),
            Colors = [Ice],
        })
        .Holding(Animated("clock").At(0, 8.5f).Scaled(0.85f));

    /// <summary>
    /// At 6 a second and 0.7 seconds each, about four stars show at once.
    /// </summary>
    [Address(Folder + "Stun")]
    static SceneObject Stun() => Mix("Stun", Of("stun_star") with
    {
        Loops = true,
        Rate = 6,
        Area = new(1, 0.2f),
        Size = (0.5f, 0.7f),
        Lifetime = 0.7f,
        Spin = (-240, 240),
        SizeOverLife = Puff,
    }).OverBars();

    /// <summary>
    /// Both styles are attached and don't end by themselves, so the sight follows its target until
    /// the effect is removed.
    /// </summary>
    static SceneObject Sight(string name, Color color, float spin) => Mix(name,
        Halo(2.2f, color),
        Held(Own("reticle"), 0.9f) with { Spin = spin, Colors = [color] });
}
