/*
 * Registers the tutorial harbour and five campaign zones, each composed by Sea from a folder of
 * pictures. Sea places still pictures with Wash and scrolling ones with Band, which is a Wash with
 * a scroller added. Layers on the Water sorting layer belong to the foreground, and the others lie
 * in the background. Stars and weather are optional, and the weather styles are variations on
 * Motes.
 */
using Brask.Runtime;
using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>The six seas. Each has the same stack of layers, which scroll the faster the nearer they are.</summary>
static class Backgrounds
{
    /// <summary>Room for the widest view, with a shake.</summary>
    const float Width = 27;

    /// <summary>
    /// The sea and its glints both take this as their top edge, so they move together if it
    /// changes.
    /// </summary>
    const float Horizon = 4.5f;

    /// <summary>
    /// Each sea is built inside a delegate, so listing the addresses loads no pictures. The number
    /// given to Zone is the campaign's background index, which makes the pairing of number and
    /// folder matter.
    /// </summary>
    [Addresses]
    static IEnumerable<Addressed> All() =>
    [
        new(LevelManager.TutorialBackground, () => Sea("Harbour", sun: new(-2.2f, 9.6f))),
        Zone(0, () => Sea("SunnyShoals", sun: new(2.2f, 10.2f))),
        Zone(1, () => Sea("MangroveMire", sun: new(-2.1f, 7.6f), starry: true, Motes("#F4FF8A", rate: 1.2f))),
        Zone(2, () => Sea("FrostfangStrait", sun: new(-2.2f, 10.4f), starry: true, Snow())),
        Zone(3, () => Sea("CinderIsles", sun: new(-2.1f, 9.2f), starry: true, Embers())),
        Zone(4, () => Sea("GhostlightDeep", sun: new(2.1f, 9.6f), starry: true, Motes("#8CFFCE", rate: 0.9f))),
    ];

    static Addressed Zone(int index, Func<object> build) => new(LevelManager.CampaignBackground(index), build);

    /// <summary>
    /// The folder must hold a picture for each layer named here, but "stars" only when starry is
    /// set. Without a weather style no emitters are added.
    /// </summary>
    static SceneObject Sea(string folder, Vector2 sun, bool starry = false, ParticleStyle? weather = null)
    {
        // The six swell rows carry the water downwards, each 1.9 lower and 0.2 faster than the one
        // before. Row 2, for example, has its top at -1.5 - 3.8 = -5.3, a speed of 1.9 and a phase
        // of 0.74. The phase shifts each row sideways so that their crests do not line up.
        var sea = new SceneObject(folder, new Background { m_size = new(Width, 44) }.As(out var background))
            .Holding(Wash("sky", top: 22))
            .Holding(starry ? [Band("stars", top: 16, speed: 0.03f)] : [])
            .Holding(
                new SceneObject("sun", Renderer("sun", Layers.Background), new Anchor { m_offset = sun }),
                Band("haze", top: 7.8f, speed: 0.05f),
                Band("clouds", top: 14.8f, speed: 0.2f),
                Band("far", top: 7.48f, speed: 0.1f),
                Wash("sea", top: Horizon),
                Band("glints", top: Horizon, speed: 0.22f),
                Band("isles", top: 8.85f, speed: 0.32f),
                Band("ripples", top: 3.35f, speed: 0.45f),
                Band("drift", top: 3.5f, speed: 0.6f),
                Band("waves", top: 2.35f, speed: 0.75f),
                Band("rollers", top: 1.25f, speed: 1),
                Band("front", top: -0.12f, speed: 1.3f, Layers.Water),
                Wash("deep", top: -1.5f, Layers.Water))
            .Holding(Enumerable.Range(0, 6).Select(row =>
                Band("swell", top: -1.5f - 1.9f * row, speed: 1.5f + 0.2f * row, Layers.Water, 0.37f * row)))
            .Holding(weather is null ? [] : Enum.GetValues<Anchor.Horizontal>().Select(third => Weather(weather, third)));
        // Runs when the whole tree stands; add new layers above this call.
        background.Gather();
        return sea;

        SpriteRenderer Renderer(string name, string layer) =>
            new() { Sprite = Pictures.Art($"Backgrounds/{folder}/{name}"), SortingLayer = layer };

        // Places a picture by its top edge: half its height is taken off because the position is
        // that of its centre. A picture 10 units high with its top at 22 is centred at 17.
        SceneObject Wash(string name, float top, string layer = Layers.Background) =>
            new SceneObject(name, Renderer(name, layer).As(out var picture)).At(0, top - picture.Size.Y / 2);

        // The speed is in world units a second.
        SceneObject Band(string name, float top, float speed, string layer = Layers.Background, float phase = 0)
        {
            // Tiling lets the picture repeat as it scrolls, and a material of its own keeps a
            // change to one band from reaching the others.
            var band = Wash(name, top, layer).Giving(out SpriteRenderer picture);
            (picture.Tiled, picture.Material) = (true, new());
            // Dividing by the width turns world units into picture widths a second: a speed of
            // 0.75 on a picture 15 wide is 0.05. The phase is already in widths, so 0.37 is 37% of
            // the picture.
            var scroller = new UVScroller { speed = speed / picture.Size.X, accumulatedOffset = new(phase, 0) };
            return band.With(scroller, new UVSpeed { m_uv_scroller = scroller });
        }
    }

    /// <summary>Each emitter covers a third of the sea, so that on the picker's strip none reaches the next zone.</summary>
    static SceneObject Weather(ParticleStyle style, Anchor.Horizontal third) => new(
        $"weather {third}",
        new ParticleEmitter { Style = style, SortingLayer = Layers.Background }.As(out var emitter),
        new ParticleSpeed { m_particle_system = emitter },
        new Anchor { m_horizontal = third, m_offset = new(third == Anchor.Horizontal.Center ? 0 : Width / 6, 7) });

    /// <summary>
    /// The area is 27 / 3 - 1 = 8 wide, which leaves half a unit free at each side of the emitter's
    /// third. The limit of 20 stays above what the rates here need: snow has the highest, with at
    /// most 4 × 3.5 = 14 particles alive. Embers and snow start from this style, so changes here
    /// reach them too.
    /// </summary>
    static ParticleStyle Motes(string color, float rate) => Of("glow") with
    {
        Loops = true,
        Attached = true,
        Rate = rate,
        Area = new(Width / 3 - 1, 11),
        Speed = (0.1f, 0.35f),
        Lifetime = (2, 3.5f),
        Size = (0.2f, 0.45f),
        Colors = [Color.Hex(color)],
        AlphaOverLife = ParticleStyle.FadeInOut,
        Additive = true,
        MaxParticles = 20,
    };

    static ParticleStyle Embers() => Motes("#FF9A3A", rate: 2) with { Direction = (95, 140), Speed = (0.6f, 1.4f) };

    /// <summary>
    /// Replaces the glow with a plain dot and turns additive blending off; the lifetime, area and
    /// fade still come from Motes.
    /// </summary>
    static ParticleStyle Snow() => Motes("#FFFFFF", rate: 4) with
    {
        Sprite = Pictures.Art("Effects/dot"),
        Direction = (250, 265),
        Speed = (0.7f, 1.3f),
        Size = (0.07f, 0.16f),
        Additive = false,
    };
}
