using static Brask.Content.Pictures;

namespace Brask.Content;

/// <summary>The particles of the home screens, ready to stand in the interface.</summary>
public static class HomeEffects
{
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
            confetti with { Sprite = Art("Effects/star"), Burst = 10, Size = (0.3f, 0.5f), Colors = [Palette.Gold] }).Waiting();
        return Ui.Embed(effect.SceneObject, scale);
    }
}
