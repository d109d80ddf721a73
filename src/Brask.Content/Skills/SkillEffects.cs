using Brask.Runtime;
using static Brask.Content.Particles;

namespace Brask.Content;

/// <summary>What skills look like. Their data files refer to these by address.</summary>
static partial class SkillEffects
{
    const string Folder = "Skill Effects/";

    [Addresses]
    static IEnumerable<Addressed> Flourishes() =>
        Enumerable.Range(1, 9).Append(12).Select(id => new Addressed($"{Folder}Flourish {id}", () => Badge(id)))
            .Concat(Enumerable.Range(20, 22).Select(id => new Addressed($"{Folder}Flourish {id}", () => Blessing(id))));

    /// <summary>A boost's icon, bobbing up over the ally that brings it.</summary>
    static SceneObject Badge(int id) => Mix($"Flourish {id}",
        Twinkles(3, 0.6f, Flash),
        Pop(IconOf(id), 0.85f, 1.2f) with { Direction = 90, Radius = 0.5f, Speed = 2, Drag = 2, SizeOverLife = Springs });

    /// <summary>A blessing's icon, shining over the ship.</summary>
    static SceneObject Blessing(int id)
    {
        ParticleStyle[] styles =
        [
            Particles.Pop("rays", 7, 1.5f, Flash) with { Spin = 40 },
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

    static Sprite IconOf(int id) => Assets.Load<Sprite>($"Skills/skill_{id}");

    static Sprite Own(string art) => Assets.Load<Sprite>($"Skills/Effects/{art}");

    static ParticleStyle Pop(Sprite sprite, float size, float seconds) =>
        new(sprite) { Burst = 1, Size = size, Lifetime = seconds, SizeOverLife = ParticleStyle.Grow };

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
        Assets.Load<Figure>($"Skills/Effects/{figure}").Build(layer, order)
            .With(new StateAnimator { Motions = Assets.Load<MotionSet>($"Skills/Effects/{figure}") });
}
