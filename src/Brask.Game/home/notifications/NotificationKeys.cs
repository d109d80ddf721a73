/*
 * Builds the strings that setters and dots must share exactly for a dot to light.
 */
namespace Brask.Runtime.UI;

/// <summary>The names of the red dots' flags.</summary>
public static class NotificationKeys
{
    public const string UPGRADE_EQUIPMENT = "u_eq";
    public const string WATCH_ADS_CHEST = "w_ads";
    public const string NEW_EVENT = "n_ev";
    public const string EQUIP_TAB = "e_t";
    public const string SHIP_TAB = "s_t";
    public const string PET_TAB = "p_t";

    public static string LevelUp(Ally ally) => $"{ally.id}";

    /// <summary>
    /// The prefix keeps this apart from the level-up flag: ally 7 has "7" and "r7".
    /// </summary>
    public static string Evolve(Ally ally) => $"r{ally.id}";

    public static string ChestAds(int chest) => $"{WATCH_ADS_CHEST}_{chest}";
}
