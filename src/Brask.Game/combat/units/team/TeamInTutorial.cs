/*
 * Takes the ally ids from one of two fixed dictionaries instead of the stored slot choices, while
 * level and rank still come from the player's records. The rest of the manning is inherited from
 * Team.
 */
namespace Brask.Runtime;

/// <summary>The tutorial's ship, manned by one of two fixed line-ups.</summary>
public sealed class TeamInTutorial : TeamInGame
{
    /// <summary>
    /// A -1 leaves its weapon slot empty, here MixWeapon_1 and MixWeapon_2.
    /// </summary>
    readonly Dictionary<Index, int> team_0 = LineUp(body: 20, sail: 22, head: 21, tail: 23, weapons: [10, -1, -1, 6, 5, 8]);
    readonly Dictionary<Index, int> team_1 = LineUp(body: 28, sail: 26, head: 33, tail: 27, weapons: [15, 19, 18, 11, 13, 12]);
    Dictionary<Index, int>? current_team;

    public override Ally? Ally(Index index)
    {
        // Chosen at the first request, which comes as the team wakes, and then kept; the preset
        // must be set by then.
        current_team ??= TutorialCampaignManager.CurrentPreset.Equipment == 0 ? team_0 : team_1;
        // Pet and Ufo have no entry in either line-up, so they come out as -1 and stay empty.
        return Record(current_team.GetValueOrDefault(index, -1));
    }

    static Dictionary<Index, int> LineUp(int body, int sail, int head, int tail, int[] weapons) => new()
    {
        [Index.Body] = body,
        [Index.Captain] = 0,
        [Index.Sail] = sail,
        [Index.Head] = head,
        [Index.Tail] = tail,
        [Index.MixWeapon_0] = weapons[0],
        [Index.MixWeapon_1] = weapons[1],
        [Index.MixWeapon_2] = weapons[2],
        [Index.MixWeapon_3] = weapons[3],
        [Index.MixWeapon_4] = weapons[4],
        [Index.MixWeapon_5] = weapons[5],
    };
}
