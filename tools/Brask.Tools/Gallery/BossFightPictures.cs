using Brask.Runtime;

namespace Brask.Tools;

/// <summary>A boss fought by a fully manned ship: its bar at the top, and the numbers of many guns on it at once.</summary>
public sealed class BossFightPictures : IGalleryScript
{
    const int CrabKing = 9;

    public void Shoot(Album album)
    {
        var save = MemorySave.AfterTutorial.Veteran(level: 30, rank: Rank.Name.B).Armed(12, 6, 18, 10, 13, 17);
        album.Play(Voyages.AtSea(0, save), game =>
        {
            game.Run(6);
            var run = Bot.Run!;
            new TestControl().Do(run.boss_view);
            run.Spawn(0, CrabKing, Role.Boss, Side.Left, CancellationToken.None).Forget();
            game.Until(() => EnemyManager.Instance.enemies_alive.Count > 0);
            // The guns open fire once the day's own fight begins.
            new Bot(game) { PlaysMiniGames = false }.PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 1);
            game.Run(2.5f);
            album.Take("boss_fight");
            game.Until(() => Looking.Active<FloatingNumber>().Count >= 3, seconds: 20);
            album.Take("damage_numbers");
        });
    }
}
