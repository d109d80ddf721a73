/*
 * Lets the bot play up to a telling moment, waits a fixed time for the screen to settle or move
 * on, and takes the picture. Zones are browsed in one session, but each fight gets a session of
 * its own. Lose and Win carry on with the session they are given, so their steps must stay in the
 * order of a run. The tutorial is played from a new install in the second class.
 */
using Brask.Runtime;

namespace Brask.Tools;

/// <summary>Every zone in the picker and in a fight, the story book, and both ends of a run.</summary>
public sealed class CampaignPictures : IGalleryScript
{
    public void Shoot(Album album)
    {
        album.Play(Voyages.From(CampaignManager.last_open_zone_index), game =>
        {
            var bot = new Bot(game);
            bot.ReachHome();
            for (int zone = 0; zone < CampaignManager.total_zones; zone++)
            {
                bot.Browse(zone);
                game.Run(2);
                album.Take($"home_zone_{zone + 1}");
            }
        });

        // Each zone has a fixed seed of its own, from 2 upwards, so that its fight can be
        // repeated.
        for (int zone = 0; zone < CampaignManager.total_zones; zone++)
            album.Play(Voyages.AtSea(zone) with { Seed = zone + 2 }, game => Lose(album, game));
        album.Play(Voyages.AtSea(0, MemorySave.AfterTutorial.Veteran(level: 20, Rank.Name.C)), game => Win(album, game));
    }

    static void Lose(Album album, Session game)
    {
        var bot = new Bot(game);
        int zone = CampaignManager.zone_index_selected;
        bot.PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 1);
        game.Run(2);
        album.Take($"fight_zone_{zone + 1}");
        // Only the first zone's session goes on to the defeat; the others end with the picture of
        // the fight.
        if (zone > 0)
            return;

        Bot.Run!.Lose();
        game.Run(2.6f);
        album.Take("run_sinking");
        // The second picture is taken 5.1 seconds after the defeat, 2.6 and then 2.5.
        game.Run(2.5f);
        album.Take("run_lost");
    }

    static void Win(Album album, Session game)
    {
        var bot = new Bot(game);
        bot.PlayUntil(() => Bot.Run!.m_current_stage_index == 3 && Looking.Active<UIE_StageBuffUIItem>().Count > 2);
        game.Run(0.6f);
        album.Take("run_story");
        bot.PlayUntil(() => Bot.Run!.current_stage is StageBoss && EnemyManager.Instance.enemies_alive.Count > 0);
        game.Run(4);
        album.Take("run_boss");
        bot.PlayUntil(() => Bot.Run!.m_win_game_element.IsActive);
        game.Run(0.8f);
        album.Take("run_cheering");
        game.Run(5);
        album.Take("run_won");
        // Finishing the run leads home, so the pictures of the victory must come before it.
        bot.FinishRun();
        game.Run(0.5f);
        album.Take("home_after_run");
    }
}

/// <summary>The steps of the tutorial, and its end.</summary>
public sealed class TutorialPictures : IGalleryScript
{
    public void Shoot(Album album) => album.Play(new(), game =>
    {
        var bot = new Bot(game);
        // While no intro exists the comparison is with null, which counts as not yet.
        game.Until(() => Looking.First<StepIntro>()?.m_content.IsActive == true);
        for (int step = 0; step < TutorialStep.max_step[TutorialStep.BEGINNER]; step++)
        {
            // Waits for exactly this step, so the steps must be taken in rising order. Step 0
            // becomes tutorial_step_1.
            bot.PlayUntil(() => TutorialStep.Step(TutorialStep.BEGINNER) == step);
            game.Run(6);
            album.Take($"tutorial_step_{step + 1}");
        }
        bot.PlayToTheEnd();
        game.Run(1.5f);
        album.Take("tutorial_end");
    });
}
