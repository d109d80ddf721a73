/*
 * Pictures the enemies at rest on one sheet and then in action. Shoot places a shelf for each
 * zone, then starts one session for each zone's raid and one for each boss. Raid and Duel both go
 * through AtSea, which brings the run to its waiting point, so that the enemies they spawn are the
 * ones in the picture. Ids count from 1 through all zones, while Spawn takes the row within a
 * zone, also from 1.
 */
using Brask.Content;
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>The sheet of all enemies, and for each zone a raid by its creatures and a fight with each boss.</summary>
public sealed class EnemyPictures : IGalleryScript
{
    const int RowsPerZone = EnemyCollectionPath.RowsPerZone;

    static readonly (int Index, Side Side)[] Raiders =
        [(1, Side.Left), (3, Side.Right), (5, Side.Right), (4, Side.Right), (7, Side.Left)];

    public void Shoot(Album album)
    {
        album.Play(new() { Scene = LaunchOptions.EmptyScene }, game =>
        {
            Scenes.Place(Ui.Screen("Enemies", 0).Holding(
                [Pictures.Tiles("Wall", "UI/plank_wall").Filling(), .. Enumerable.Range(0, EnemyRoster.Zones).Select(Shelf)]));
            game.Step();
            album.Take("sheet_enemies");
        });
        for (int zone = 0; zone < EnemyRoster.Zones; zone++)
            Raid(album, zone);
        foreach (int id in EnemyRoster.Ids.Where(EnemyRoster.IsBoss))
            Duel(album, id);
    }

    static void Raid(Album album, int zone) => AtSea(album, zone, (game, run) =>
    {
        // The spawns are not awaited, so all of the raiders set out together and the wait below is
        // shared.
        foreach (var (index, side) in Raiders)
            run.Spawn(0, index, Role.Enemy, side, CancellationToken.None).Forget();
        game.Run(2.2f);
        album.Take($"enemies_zone_{zone + 1}");
    });

    /// <summary>
    /// Undoes the numbering of Shelf: less 1, the id divides into the zone and the row, and Spawn
    /// wants the row plus 1.
    /// </summary>
    static void Duel(Album album, int id) => AtSea(album, (id - 1) / RowsPerZone, (game, run) =>
    {
        new TestControl().Do(run.boss_view);
        run.Spawn(0, (id - 1) % RowsPerZone + 1, Role.Boss, Side.Left, CancellationToken.None).Forget();
        game.Until(() => EnemyManager.Instance.enemies_alive.Count > 0);
        var motion = EnemyManager.Instance.enemies_alive[0].GetInChildren<MotionPlayer>()!;
        // Waits for a clip with an event, and for the last tenth of a second before its first one.
        // A blow at 0.6 is pictured just after 0.5, as the boss is about to strike.
        game.Until(() => motion.Clip is { Events: [var blow, ..] } && motion.Time > blow.Time - 0.1f);
        album.Take($"boss_{EnemyRoster.Entry(id).figure}");
    });

    /// <summary>Starts a run and acts while it waits for the player's first tap.</summary>
    static void AtSea(Album album, int zone, Action<Session, CampaignManager> script) =>
        album.Play(Voyages.AtSea(zone), game =>
        {
            game.Run(6);
            script(game, Bot.Run!);
        });

    /// <summary>
    /// Shelves are 372 high and 382 apart, which leaves a gap of 10; zone 2 starts at 774.
    /// </summary>
    static SceneObject Shelf(int zone) =>
        Pictures.Panel($"Zone {zone + 1}", "UI/panel_white").Tinted(Palette.Sea).AlongTop(372, offset: 10 + zone * 382, sides: 10)
            .Holding(Enumerable.Range(0, RowsPerZone).Select(row => Portrait(zone * RowsPerZone + row + 1, row)));

    static SceneObject Portrait(int id, int row)
    {
        string figure = EnemyRoster.Entry(id).figure;
        var picture = Pictures.Picture(figure, $"Enemies/{figure}");
        // Bosses stand in one line from 668 on, right of the creatures, which fill two lines of
        // four. Row 5 is second in the lower line, at 80 + 132 = 212.
        return EnemyRoster.IsBoss(id)
            ? picture.Sized(250, 330).Anchored(Align.Left, 668 + (row - EnemyRoster.CreaturesPerZone) * 254, 0)
            : picture.Sized(130, 150).Anchored(Align.Left, 80 + row % 4 * 132, row < 4 ? 84 : -84);
    }
}
