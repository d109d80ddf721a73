using Brask.Runtime;

namespace Brask.Content;

/// <summary>The numbers that float up from whatever is hit.</summary>
public static class DamageNumbers
{
    /// <summary>In the effects' layer, over the health bars.</summary>
    public const int Order = 100;

    /// <summary>Hits that land on one spot this soon after each other are shown as one sum.</summary>
    const float MergeSeconds = 0.3f;

    // Sized for the wide view of a boss fight, in which a world unit is fewest pixels: even there, and at the smallest
    // point of its pop, a number's digits stand over 30 pixels tall.
    public static TextDamage Build()
    {
        // Numbers of all three kinds keep clear of each other.
        var crowd = new NumberCrowd();
        return new()
        {
            m_text_damage = Number("Damage", 86, Color.White, order: 0, crowd),
            m_text_damage_skill = Number("Skill damage", 88, Color.Hex("#9FF0FF"), order: 1, crowd),
            m_text_damage_crit = Number("Critical damage", 104, Palette.Gold, order: 2, crowd, after: "!"),
        };
    }

    static FloatingNumber Number(string name, float size, Color color, int order, NumberCrowd crowd, string after = "")
    {
        var outline = new TextEffect { Color = Palette.Ink, Outline = 0.12f };
        var text = new WorldText { Style = new(Font.ExtraBold, size, outline), Color = color, SortingLayer = Layers.Effect };
        text.SortingOrder = Order + order;
        var number = new FloatingNumber
        {
            Rise = 1.3f,
            Scatter = 1.2f,
            Lifetime = 0.65f,
            Format = amount => Short(amount) + after,
            ScaleOverLife = new((0, 0.95f), (0.12f, 1.15f, Ease.OutQuad), (0.3f, 1, Ease.InOutQuad), (1, 0.95f)),
            MergeSeconds = MergeSeconds,
            Crowd = crowd,

            // About the width of a number, so that two that would touch are one.
            MergeDistance = 1.6f,
        };
        return new SceneObject(name, text, number).Require<FloatingNumber>();
    }

    static string Short(float amount) => amount switch
    {
        >= 1e7f => $"{amount / 1e6f:0}M",
        >= 1e4f => $"{amount / 1e3f:0}K",
        _ => $"{(amount > 0 ? MathF.Max(amount, 1) : 0):0}",
    };
}
