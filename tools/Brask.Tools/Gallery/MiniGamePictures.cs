/*
 * Takes each mini-game in its own session at sea, where it is the only one offered and a bot plays
 * until a condition on the game's state holds. A short delay then passes before the picture, so
 * the condition picks the situation and the delay the exact instant. All six games are taken in
 * zone 0, and five of them again in the later zones.
 */
using Brask.Runtime;
using Brask.Content;
using Brask.Runtime.MiniGame;

namespace Brask.Tools;

/// <summary>Each mini-game in the middle of a fight, a banner and a pay-out.</summary>
public sealed class MiniGamePictures : IGalleryScript
{
    public void Shoot(Album album)
    {
        Shoot<CatchJerry>(album, "claw", game => game is { catched_jerry: 2, claw.catch_point.Children.Length: > 0 }, 0.15f);
        Shoot<HitJerry>(album, "holes", game => game.killed_jerry > 1 && game.holes.Count(hole => hole.HasJerry) > 1, 0.3f);
        Shoot<FlipTheCoin>(album, "coin", game => game is { current_play_index: 3, is_playing: true }, 0.45f);
        Shoot<SwordFight>(album, "duel", game => game.sprite_slider.value > 0.7f, 0.08f);
        Shoot<TapRepair>(album, "repair", game => game.ship_holes_to_repair[1].repair_count == 2, 0.12f);
        Shoot<ShootingCircle>(album, "wheel", game => game.hitting_piece == 3, 0.06f, withBannerAndPrize: true);

        // The games whose backdrops show the sky, in the other zones and at their times of day, with a crew that lasts there.
        for (int zone = 1; zone < EnemyRoster.Zones; zone++)
        {
            Shoot<FlipTheCoin>(album, "coin", game => game is { current_play_index: >= 1, is_playing: true }, 0.45f, zone: zone);
            Shoot<ShootingCircle>(album, "wheel", game => game.hitting_piece == 1, 0.06f, zone: zone);
            Shoot<SwordFight>(album, "duel", game => game.sprite_slider.value > 0.3f, 0.08f, zone: zone);
            // Any moment of play will do here, so the picture comes one second after the game is
            // first seen playing.
            Shoot<CatchJerry>(album, "claw", _ => true, 1, zone: zone);
            Shoot<HitJerry>(album, "holes", _ => true, 1, zone: zone);
        }
    }

    /// <summary>
    /// The banner and prize pictures have fixed names, so only one call should ask for them. Zones
    /// count from 0 but are named from 1: "claw" in zone 1 becomes minigame_claw_zone_2.
    /// </summary>
    static void Shoot<T>(
        Album album, string name, Func<T, bool> moment, float delay, bool withBannerAndPrize = false, int zone = 0)
        where T : AMiniGame =>
        album.Play(Voyages.AtSea(zone, zone > 0 ? MemorySave.AfterTutorial.Veteran() : null), session =>
        {
            var (game, bot) = ((T)session.OfferOnly(typeof(T)), new Bot(session));
            if (withBannerAndPrize)
                Take("banner", () => MiniFight.Instance.is_runnning, 0.5f);
            // IsPlaying is tested first, so the moment reads the game's fields only while it is
            // being played.
            Take(zone > 0 ? $"{name}_zone_{zone + 1}" : name, () => game.IsPlaying && moment(game), delay);
            // Has to follow the picture above: before the game starts, not playing would hold at
            // once.
            if (withBannerAndPrize)
                Take("prize", () => !game.IsPlaying, 0.4f);

            void Take(string picture, Func<bool> when, float after)
            {
                bot.PlayUntil(when);
                session.Run(after);
                album.Take($"minigame_{picture}");
            }
        });
}
