/*
 * Picks numbered paper sprites through RankExtensions.Numbered. Number 0 is the paper without a
 * rank, so ranks shift by one: F takes 1 and SSR takes 9.
 */
namespace Brask.Runtime;

/// <summary>The papers that blessings and stories are written on.</summary>
public static class BlessingExtensions
{
    public static LoadHandle<Sprite> AsyncBlessingBackground(int level) => RankExtensions.Numbered("paper_bless", level);

    public static LoadHandle<Sprite> AsyncPaperMessageBackground() => RankExtensions.Numbered("paper", 0);

    public static LoadHandle<Sprite> AsyncPaperMessageBackground(this Rank.Name rank) =>
        RankExtensions.Numbered("paper", (int)rank + 1);
}
