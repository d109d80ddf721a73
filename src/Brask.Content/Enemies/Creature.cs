using Brask.Runtime;

namespace Brask.Content;

/// <summary>An ordinary enemy.</summary>
/// <param name="motions">The figure whose motions it borrows, if it has none of its own.</param>
public sealed class Creature(string figure, EnemyType type, UnitStats stats, string? motions = null, float scale = 1)
    : EnemyKit<Creature>(figure, type, stats, motions, scale, byTriggers: false)
{
    protected override float BarWidth => 1.2f;
    protected override float FlashStrength => 0.55f;
    protected override float EntranceSeconds => 0.45f;
}
