using Brask.Runtime;
using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>What skills look like. Their data files refer to these by address.</summary>
static partial class SkillEffects
{
    const string Folder = "Skill Effects/";

    /// <summary>The colour of each boost, by the id of its skill.</summary>
    static readonly IReadOnlyList<(int Id, string Color)> boosts =
    [
        (1, "#FF6B4A"), (2, "#8FD8F0"), (3, "#FF5CA8"), (4, "#7BE04A"), (5, "#C583FF"),
        (6, "#FF9C9C"), (7, "#FFC53D"), (8, "#C9D4DE"), (9, "#4FD8BC"), (12, "#FFA62B"),
    ];

    [Addresses]
    static IEnumerable<Addressed> Flourishes() =>
        boosts.Select(boost => new Addressed($"{Folder}Flourish {boost.Id}", () => Boost(boost.Id, Color.Hex(boost.Color))))
            .Concat(Enumerable.Range(20, 22).Select(id => new Addressed($"{Folder}Flourish {id}", () => Blessing(id))));

    /// <summary>A glint over the ally that brings a boost. It is slight, since a crew sets off a dozen at once.</summary>
    static SceneObject Boost(int id, Color color) => Mix($"Flourish {id}",
        Twinkles(2, 0.7f, color),
        Pop("arrow_up", 0.42f, 0.7f, color) with { Area = new(1.2f, 0.6f), Direction = 90, Speed = (1.5f, 3) });

    /// <summary>A blessing's icon, shining over the ship.</summary>
    static SceneObject Blessing(int id)
    {
        ParticleStyle[] styles =
        [
            Pop("rays", 7, 1.5f, Flash) with { Spin = 40 },
            Twinkles(14, 2.4f, Palette.Gold) with { Lifetime = (0.8f, 1.4f) },
            Pop(IconOf(id), 2.4f, 1.5f) with { SizeOverLife = Springs },
        ];
        return Mix($"Flourish {id}", [.. styles.Select(style => style with { Delay = GameInitialize.PopupDuration })])
            .Shifted(0, 8);
    }

    static Curve Springs => new((0, 0), (0.25f, 1, Ease.OutBack));

    /// <summary>Named by its address, since pools tell effects apart by name.</summary>
    static SceneObject Mix(string name, params ParticleStyle[] styles) => Effect(Folder + name, styles).SceneObject;

    /// <summary>Moves what an effect shows away from the point that it is spawned at.</summary>
    static SceneObject Shifted(this SceneObject effect, float x, float y)
    {
        foreach (var part in effect.Transform.Children)
            part.LocalPosition += new Vector3(x, y, 0);
        return effect;
    }

    /// <summary>For the mark of an ailment: over the health bars, which would hide it, and under the damage numbers.</summary>
    static SceneObject OverBars(this SceneObject effect)
    {
        effect.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.SortingOrder = DamageNumbers.Order - 1);
        return effect;
    }

    static Sprite IconOf(int id) => Pictures.Art($"Skills/skill_{id}");

    static Sprite Own(string art) => Pictures.Art($"Skills/Effects/{art}");

    /// <summary>One sprite that stays with its emitter until the effect is taken away.</summary>
    static ParticleStyle Held(Sprite sprite, float size) =>
        new(sprite) { Burst = 1, Size = size, Lifetime = float.MaxValue, AlphaOverLife = Curve.One, Attached = true };

    static ParticleStyle Twinkles(int count, float reach, Color color) => Of("twinkle") with
    {
        Burst = count,
        Size = (0.3f, 0.55f),
        Radius = (0.4f * reach, reach),
        Speed = (0.5f, 1.5f),
        Lifetime = (0.4f, 0.8f),
        SizeOverLife = Puff,
        Colors = [color, Color.White],
    };

    static SceneObject Animated(string figure, string layer = Layers.Effect, int order = -1) =>
        Figures.Animated($"Skills/Effects/{figure}", layer: layer, order: order);
}
