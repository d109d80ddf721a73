using static Brask.Content.Pictures;

namespace Brask.Content;

/// <summary>What keeps the home screens moving.</summary>
public static class Ornaments
{
    /// <summary>A figure that plays its idle motion.</summary>
    public static SceneObject Living(string address, float scale = 1) => Ui.Embed(
        Assets.Load<Figure>(address).Build().With(new StateAnimator { Motions = Assets.Load<MotionSet>(address) }), scale);

    /// <summary>
    /// A picture that hops now and then. Neighbours are given different paces, so that they do not hop in step.
    /// </summary>
    public static SceneObject Hopping(string address, float pace) =>
        Ui.Node("Display", new StateAnimator { Motions = Assets.Load<MotionSet>("Motions/wares"), Speed = pace })
            .Holding(Picture("Goods", address));

    /// <summary>A slowly turning sunburst.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Ui.Node("Sunburst", new StateAnimator { Motions = Assets.Load<MotionSet>("Motions/sunburst") })
            .Holding(Picture("Rays", "UI/rays").Sized(size, size).Tinted(color));

    /// <summary>Glints that come and go in a box of so many pixels.</summary>
    public static SceneObject Twinkles(float width, float height) => Ui.Embed(new("Twinkles", new ParticleEmitter
    {
        Style = Particles.Of("twinkle") with
        {
            Loops = true,
            Attached = true,
            Rate = 2.5f,
            Area = new Vector2(width, height) / Sprite.UnitsPerWorldUnit,
            Size = (0.3f, 0.6f),
            Lifetime = 0.8f,
            Spin = 60,
            SizeOverLife = Particles.Puff,
            Colors = [Color.White, Particles.Flash],
        },
    }));

    /// <summary>A burst of stars and confetti, for its owner to play.</summary>
    public static SceneObject Fanfare(float scale, out ParticleEmitter effect)
    {
        Color[] colors = [Palette.Gold, Palette.Danger, Palette.Go, Palette.Sky, Color.White];
        var confetti =
            Particles.Debris("confetti", 26, 0.3f, Color.White) with { Direction = (0, 360), Gravity = 7, Drag = 1.5f };
        effect = Particles.Effect(
            "Fanfare",
            Particles.Ring(4.5f, Particles.Flash),
            confetti with { Colors = colors, Lifetime = (0.6f, 1) },
            confetti with { Sprite = Art("Effects/star"), Burst = 10, Size = (0.3f, 0.5f), Colors = [Palette.Gold] });
        effect.SceneObject.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.PlayOnEnable = false);
        return Ui.Embed(effect.SceneObject, scale);
    }
}
