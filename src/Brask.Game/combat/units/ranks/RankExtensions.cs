/*
 * Holds a fixed table with one Rank for each name, and turns a rank into a colour or a numbered
 * sprite. The sprite methods all lead to Numbered, which builds the address and returns a load
 * handle, while Color loads its asset and returns the colour directly. Several of them use the
 * enum's number as an index, so the order of Rank.Name must match the art.
 */
namespace Brask.Runtime;

/// <summary>The table of ranks, and the colour and sprites of each.</summary>
public static class RankExtensions
{
    public const Rank.Name MinRank = Rank.Name.F;
    public const Rank.Name MaxRank = Rank.Name.SSR;

    const string Folder = "Assets/_Brask/Sprites/Addressable/";

    /// <summary>
    /// Each row gives the stat multiplier and the card cost. The level cap is not listed, because
    /// Rank derives it from the name's position: 30 for F, 270 for SSR.
    /// </summary>
    static readonly IReadOnlyDictionary<Rank.Name, Rank> m_ranks = new (Rank.Name Name, float Scale, int Cards)[]
    {
        (Rank.Name.F, 1, 2),
        (Rank.Name.E, 1.25f, 3),
        (Rank.Name.D, 1.6f, 6),
        (Rank.Name.C, 2, 18),
        (Rank.Name.B, 2.5f, 27),
        (Rank.Name.A, 3, 54),
        (Rank.Name.S, 3.6f, 108),
        (Rank.Name.SR, 4.5f, 216),
        (Rank.Name.SSR, 6, 432),
    }.ToDictionary(row => row.Name, row => new Rank(row.Name, row.Scale, row.Cards));

    /// <summary>
    /// Throws for a value that has no row; ClampRank brings a raw number into range first, so that
    /// 12 becomes SSR and -1 becomes F.
    /// </summary>
    public static Rank GetRank(this Rank.Name rank) => m_ranks[rank];

    public static bool IsMax(this Rank.Name rank) => rank == MaxRank;

    public static Rank.Name ClampRank(this Rank.Name rank) => (Rank.Name)Math.Clamp((int)rank, (int)MinRank, (int)MaxRank);

    /// <summary>
    /// The asset needs one colour for each rank, in enum order, or the index misses.
    /// </summary>
    public static Color Color(this Rank.Name rank) => Assets.Load<RankColor>(Folder + "RankColor").collections[(int)rank];

    public static LoadHandle<Sprite> AsyncFrame(this Rank.Name rank) => Numbered("rank_frame", (int)rank);

    /// <summary>The background of a cell that holds no ally.</summary>
    public static LoadHandle<Sprite> AsyncBackgroundItem() => AsyncBackgroundItem(index: 0);

    /// <summary>
    /// Number 0 belongs to the cell without an ally, so F starts at 1.
    /// </summary>
    public static LoadHandle<Sprite> AsyncBackgroundItem(this Rank.Name rank) => AsyncBackgroundItem((int)rank + 1);

    public static LoadHandle<Sprite> AsyncBackgroundItem(int index) => Numbered("rank_bg_item", index);

    public static LoadHandle<Sprite> AsyncBackgroundType(this Rank.Name rank) => Numbered("rank_bg_type", (int)rank);

    public static LoadHandle<Sprite> AsyncBackgroundLabel(this Rank.Name rank) => Numbered("rank_label", (int)rank);

    public static LoadHandle<Sprite> AsyncCardBackgroundLabel(this Rank.Name rank) => Numbered("rank_card", (int)rank);

    /// <summary>
    /// Names one sprite within a sheet: the frame of rank C ends in "rank_frame[rank_frame_3]".
    /// </summary>
    internal static LoadHandle<Sprite> Numbered(string sheet, int number) =>
        Assets.LoadAsync<Sprite>($"{Folder}{sheet}[{sheet}_{number}]");
}
