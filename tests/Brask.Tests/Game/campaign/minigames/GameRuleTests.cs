/*
 * Plays the mini-games through a Booth, which hosts one game, taps it, moves its session on and
 * keeps count of payments, sounds and ended bouts. A test usually sets the game's fields first,
 * then calls Start, and only then taps or lets time pass. Payments, endings and sounds add up over
 * the bouts of one booth, so tests with several bouts compare totals or differences. Score and
 * Bash are local helpers that play a single point or blow, so that the tests can check the result
 * after each.
 */
using Brask.Runtime;
using Brask.Runtime.MiniGame;
using GameRuntime.Economy;

namespace Brask.Tests.Campaign;

/// <summary>The rules that each mini-game has for itself.</summary>
public sealed class GameRuleTests
{
    /// <summary>
    /// Each game scored point by point with taps: one short of its target it plays on, and the point that reaches the target
    /// wins it. A point of the duel is a tap's push of its bar, which here does not sink and moves by eighths, which add up
    /// exactly.
    /// </summary>
    [Theory, MemberData(nameof(BoutTests.Kinds), MemberType = typeof(BoutTests))]
    public void A_game_is_won_by_the_point_that_reaches_its_target_and_not_one_short(Type kind)
    {
        using var booth = new Booth<AMiniGame>(kind);
        var (game, session) = (booth.Game, booth.Session);
        // These settings go in before Start, so that the bout runs on them from its first frame.
        // Rats for the claw come quickly, while the wheel and the holes' own spawning are held
        // back, which leaves each point to Score.
        switch (game)
        {
            case CatchJerry claw:
                claw.spawn_delta_time = new(0.1f);
                break;
            case HitJerry holes:
                holes.spawn_delta_range = new(99);
                break;
            case SwordFight duel:
                (duel.click_power, duel.decrease_speed_base, duel.decrease_speed_acc_from_open) = (0.125f, 0, 0);
                duel.decrease_speed_acc_from_last_click = 0;
                break;
            case ShootingCircle wheel:
                wheel.rotationSpeed = 0;
                break;
        }

        double start = booth.Start().Session.Seconds;
        // Read after Start, because the duel's count depends on where its bar then stands: from
        // 0.5, for example, (1 - 0.5) / 0.125 gives 4 taps. The cast drops any fraction, so the
        // count is exact only if the bar starts on an eighth.
        int target = game switch
        {
            CatchJerry claw => claw.jerry_need_to_catch,
            HitJerry holes => holes.jeery_need_to_kill,
            FlipTheCoin coin => coin.visual_coin.Length,
            SwordFight duel => (int)((1 - duel.sprite_slider.value) / duel.click_power),
            TapRepair repair => repair.ship_holes_to_repair.Sum(hole => hole.wood_to_repair.Length),
            _ => ShootingCircle.HitsToWin,
        };
        for (int point = 1; point < target; point++)
            Score(point);
        Assert.True(game.IsPlaying, $"Won at {target - 1} of {target}.");

        Score(target);
        Assert.False(game.IsPlaying, $"Not won at {target}.");
        Assert.Equal((1, 0), (booth.Ends, booth.Heard("mini_lose")));
        // A win before the duration is up shows that the last point ended the game, and not the
        // time-out.
        Assert.True(session.Seconds - start < game.duration);

        void Score(int point)
        {
            switch (game)
            {
                case CatchJerry { claw: var claw }:
                    session.Until(() => claw.jerry_list.Count > 0);
                    var below = claw.Transform.Position - 8 * Vector3.UnitY;
                    claw.jerry_list.ForEach(rat => (rat.speed, rat.Transform.Position) = (0, below));
                    booth.Tap();
                    // A tap during a catch starts no second one, so the next point has to wait
                    // until the claw is free.
                    session.Until(() => !claw.is_catching);
                    break;
                case HitJerry holes:
                    // The remainder keeps the index inside the array, and successive points use
                    // different holes, because a spawn into an occupied hole changes nothing.
                    var hole = holes.holes[point % holes.holes.Length];
                    hole.SpawnJerry(holes.jeery_prefab, isWhite: false);
                    session.Run(0.4f);
                    booth.Tap(hole.spawnPoint.Position + Vector3.UnitY / 2);
                    session.Run(1.25f);
                    break;
                case FlipTheCoin:
                    booth.Tap();
                    // Gives the coin time to land, so that the next tap tosses the next coin and
                    // the last toss is settled before the asserts.
                    session.Run(1.4f);
                    break;
                case TapRepair repair:
                    // The target is the sum of all planks, so an open hole is still left at every
                    // point and Find does not return null.
                    booth.Tap(Array.Find(repair.ship_holes_to_repair, hole => !hole.Complete)!.Transform.Position);
                    break;
                case ShootingCircle wheel:
                    // Turns a fresh target into the line of fire for each shot: point 1 gives 90
                    // degrees, point 2 gives 45, point 3 gives 0.
                    wheel.target.LocalRotation = Rotations.AboutZ(90 - 45 * (point - 1));
                    booth.Tap();
                    break;
                default:
                    booth.Tap();
                    break;
            }
        }
    }

    [Fact]
    public void The_hold_fills_to_eleven_rats_and_the_claw_takes_the_oldest_it_touches()
    {
        using var booth = new Booth<CatchJerry>();
        booth.Game.spawn_delta_time = new(0.1f);
        var claw = booth.Start().Game.claw;
        // Three seconds at a spawn delta of 0.1 leave time for about thirty rats, so a count of 11
        // is the cap and not the lack of time.
        booth.Session.Run(3);
        Assert.Equal(11, claw.jerry_list.Count);

        // Taken before the catch, since the list closes up afterwards and index 0 is then another
        // rat.
        var oldest = claw.jerry_list[0];
        claw.jerry_list.ForEach(rat => (rat.speed, rat.Transform.Position) = (0, claw.Transform.Position - 8 * Vector3.UnitY));
        booth.Tap();
        // The second tap falls within the first catch and must not take another rat: one splash
        // and a score of 1 are expected.
        booth.Tap();
        booth.Session.Until(() => !claw.is_catching);
        Assert.Equal(("Score: 1/5", 1), (booth.Caption, booth.Heard("SPLASH_Small_03_mono")));
        Assert.DoesNotContain(oldest, claw.jerry_list);
        booth.Session.Run(1);
        Assert.Equal(11, claw.jerry_list.Count);
    }

    [Fact]
    public void A_catch_that_comes_up_after_the_time_out_counts_for_nothing()
    {
        using var booth = new Booth<CatchJerry>();
        // One catch would win, so a late one that still counted would show up as a payment.
        booth.Game.jerry_need_to_catch = 1;
        var claw = booth.Start().Game.claw;
        // Late enough that the claw goes down before the time-out and comes up after it. The sound
        // heard once below shows that the tap did take effect.
        booth.Session.Run(14.8f);
        claw.jerry_list[0].Transform.Position = claw.claw_head.Position - 2 * Vector3.UnitY;
        booth.Tap();
        booth.AwaitLeaving();
        Assert.Equal((default, 1, 1), (booth.Paid, booth.Ends, booth.Heard("GORE_Stab_Splat_Only_Bubbles_mono")));
    }

    [Fact]
    public void A_rat_scores_once_and_the_kitten_costs_a_point_down_to_none()
    {
        using var booth = new Booth<HitJerry>();
        booth.Game.spawn_delta_range = new(99);
        booth.Start();
        // The elements are evaluated in order on one running score: a kitten at 0 leaves 0, two
        // rats make 2, and a second kitten brings it back to 1.
        string[] scores =
            [Bash(0, white: true, 0.4f), Bash(1, white: false, 0.4f), Bash(3, white: false, 1.25f), Bash(6, white: true, 0.4f)];
        Assert.Equal(["Score: 0/6", "Score: 1/6", "Score: 2/6", "Score: 1/6"], scores);
        Assert.Equal((4, 6), (booth.Heard("collect_coin_04"), booth.Heard("retro_ui_menu_error_08")));

        booth.Session.Run(0.6f);
        booth.Tap(new(7, -104, 0));
        Assert.Equal(0, Vector3.Distance(new(7, -104, 0), Assert.Single(Looking.Active<Hammer>()).Transform.Position), 0.01f);
        Assert.DoesNotContain(booth.Game.holes, hole => hole.HasJerry);

        string Bash(int index, bool white, float after)
        {
            var hole = booth.Game.holes[index];
            hole.SpawnJerry(booth.Game.jeery_prefab, white);
            // The hole is already taken, so this spawn of the other kind must be ignored;
            // otherwise the score would move the wrong way.
            hole.SpawnJerry(booth.Game.jeery_prefab, !white);
            booth.Session.Run(after);
            booth.Tap(hole.spawnPoint.Position + Vector3.UnitY / 2);
            // The second tap meets a rat that has already been hit and must not change the score
            // again.
            booth.Tap(hole.spawnPoint.Position + Vector3.UnitY / 2);
            return booth.Caption;
        }
    }

    [Fact]
    public void The_number_of_heads_picks_the_prize_and_none_pays_nothing()
    {
        using var booth = new Booth<FlipTheCoin>();
        // Two coins leave just three outcomes, 0, 1 or 2 heads, which the loop collects in seen.
        // If the coins are fair, 40 bouts miss one of them only about twice in 100,000 runs.
        booth.Game.visual_coin = booth.Game.visual_coin[..2];
        HashSet<int> seen = [];
        for (int bout = 0; bout < 40 && seen.Count < 3; bout++)
        {
            int before = booth.Start().Paid.Coins;
            while (booth.Game.IsPlaying)
                booth.Tap();
            int heads = booth.Game.visual_coin.Count(coin => coin.face_up!.IsActive);
            // Paid runs on from bout to bout, so the prize is the difference. One head takes
            // resources[0], two heads take resources[1], and no heads must not index at all.
            Assert.Equal(heads == 0 ? 0 : ((Coin)booth.Game.reward.resources[heads - 1]).value, booth.Paid.Coins - before);
            seen.Add(heads);
            booth.AwaitLeaving();
        }

        // Two whooshes per bout show that the repeated taps toss each coin just once.
        Assert.Equal((3, 0f, 2 * booth.Ends), (seen.Count, booth.Paid.Healed, booth.Heard("ui_menu_button_scroll_whoosh_01")));
    }

    [Theory]
    [InlineData(14.2f)]
    [InlineData(14.9f)]
    public void A_toss_that_the_time_out_catches_in_the_air_is_void(float seconds)
    {
        using var booth = new Booth<FlipTheCoin>();
        booth.Game.visual_coin = booth.Game.visual_coin[..1];
        booth.Start().Session.Run(seconds);
        booth.Tap();
        booth.AwaitLeaving();
        Assert.Equal((default, 1, 0), (booth.Paid, booth.Ends, booth.Heard("HAMMER_Hit_Wood_Shield_stereo")));
        // The next bout must still settle a toss, so the void one may leave nothing behind that
        // blocks it.
        booth.Start().PlayUntil(() => booth.Game.current_play_index == 1);
    }

    [Fact]
    public void The_duel_left_alone_is_lost_in_three_and_a_half_seconds_each_time()
    {
        using var booth = new Booth<SwordFight>();
        // The second bout must last as long as the first, which it does only if Start resets the
        // bar and the speed at which it sinks.
        for (int bout = 0; bout < 2; bout++)
        {
            double start = booth.Start().Session.Seconds;
            booth.Session.Until(() => !booth.Game.IsPlaying);
            Assert.Equal(3.45, booth.Session.Seconds - start, 0.1);
            booth.AwaitLeaving();
        }

        Assert.Equal(((2 * booth.Game.reward.lose_hp, 0, 0), 2), (booth.Paid, booth.Heard("mini_lose")));
    }

    [Fact]
    public void The_duels_bar_stands_still_after_the_time_out()
    {
        using var booth = new Booth<SwordFight>();
        // Shorter than the 3.45 seconds in which an untouched bar runs out, so the time-out comes
        // first. A bar that kept sinking could still empty and charge a loss.
        booth.Game.duration = 3;
        booth.Start().AwaitLeaving();
        Assert.Equal((default, 1), (booth.Paid, booth.Ends));
        Assert.True(booth.Game.sprite_slider.value > 0);
    }

    [Fact]
    public void Only_taps_on_an_open_leak_nail_planks_and_the_last_plank_wins()
    {
        using var booth = new Booth<TapRepair>().Start();
        var holes = booth.Game.ship_holes_to_repair;
        // A tap 1.7 to the side misses the leak and brings no hammer, while the taps below, 1.3 to
        // the side, still hit.
        booth.Tap(holes[0].Transform.Position - 1.7f * Vector3.UnitX);
        Assert.Equal((1, null), (booth.Heard("WHOOSH_Fast_01_mono"), Looking.First<Hammer>()));

        foreach (var (hole, taps) in holes.Zip([4, 7, 5]))
            for (int tap = 0; tap < taps; tap++)
                booth.Tap(hole.Transform.Position + 1.3f * Vector3.UnitX);
        // The second hole gets 7 taps but stops at 5 planks, so spare taps do not count towards
        // the win.
        Assert.Equal([4, 5, 5], holes.Select(hole => hole.repair_count));
        Assert.True(booth.Game.IsPlaying);
        booth.Tap(holes[0].Transform.Position);
        // The 17 impacts are 4 + 7 + 5 + 1 taps: the two on the full hole sound as well, though
        // they nail nothing.
        Assert.Equal((1, 17), (booth.Heard("mini_win"), booth.Heard("kick_soft_jab_impact_02")));
    }

    /// <param name="shots">The target that each shot meets, or a dash for the gap between two.</param>
    [Theory]
    [InlineData("0-112345", "mini_win")]
    [InlineData("0-11-234", "mini_lose")]
    [InlineData("01234567", "mini_win")]
    public void Six_targets_must_break_before_the_eight_shots_are_spent(string shots, string ending)
    {
        using var booth = new Booth<ShootingCircle>();
        booth.Game.rotationSpeed = 0;
        booth.Start();
        foreach (char shot in shots)
        {
            // Digit 1 stands for 45 degrees and digit 2 for 0, so the dash at 22.5 points halfway
            // between two targets.
            booth.Game.target.LocalRotation = Rotations.AboutZ(shot == '-' ? 22.5f : 90 - 45 * (shot - '0'));
            booth.Tap();
        }

        Assert.Equal((1, 1), (booth.Heard(ending), booth.Ends));
        // In the first row a gap and a repeated 1 waste two shots and six targets still break; in
        // the second, three wasted shots leave five. In the third the sixth shot wins, and the two
        // taps after it break nothing more.
        Assert.Equal(ending == "mini_win" ? 6 : 5, booth.Game.pieces.Count(piece => piece.is_destroyed));
    }
}
