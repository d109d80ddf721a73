namespace Brask.Runtime;

/// <summary>What one rank means to an ally.</summary>
public sealed class Rank(Rank.Name name, float scale, int cards)
{
    const int LevelsPerRank = 30;

    /// <summary>The ranks, from lowest to highest.</summary>
    public enum Name { F, E, D, C, B, A, S, SR, SSR }

    /// <summary>The ranks as the headings of a price list.</summary>
    public enum CardRequire { F, E, D, C, B, A, S, SR, SSR }

    /// <summary>What the ally's stats are multiplied by.</summary>
    public readonly float scale_value = scale;

    /// <summary>The cards that evolving to the next rank costs.</summary>
    public readonly int card_value = cards;

    public readonly int max_level = LevelsPerRank * ((int)name + 1);
}
