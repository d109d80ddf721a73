/*
 * Holds the mini-games to their common rules: when a game may start, how its clock, pause and taps
 * behave, what a win pays and how it gives way to the end of the run. Most tests use a Booth,
 * where MiniFight brings up the one game on offer and the session is stepped to the moment in
 * question. Results are read from the sounds played, the booth's Paid and Ends, and Progress,
 * which puts the state of a game into a string. Others play a real fight with a Bot.
 */
using Brask.Runtime;
using Brask.Runtime.MiniGame;
using Brask.Runtime.Pointer;
using Brask.Runtime.Stuffs;
using Brask.Runtime.Timer;
using Brask.Runtime.UI.Element;
using Havrel.UIManager.Runtime;
using GameRuntime.Economy;

namespace Brask.Tests.Campaign;

/// <summary>What all the mini-games have in common: their turn in a fight, the clock and the pay-out.</summary>
public sealed class BoutTests
{
    /// <summary>
    /// A kind added here needs its own arm in Progress, which throws for an unknown game.
    /// </summary>
    public static TheoryData<Type> Kinds =>
        [typeof(CatchJerry), typeof(HitJerry), typeof(FlipTheCoin), typeof(SwordFight),
            typeof(TapRepair), typeof(ShootingCircle)];

    [Theory, MemberData(nameof(Kinds))]
    public void A_game_comes_up_in_a_real_fight_and_is_won_at_a_human_pace(Type kind)
    {
        using var session = new Session(Voyages.AtSea(0));
        var (game, bot, taps) = (session.OfferOnly(kind), new Bot(session), new List<double>());
        // Notes the time of presses made while the game can be played, leaving out the bot's taps
        // on prompts and menus.
        session.Stepped += () => taps.AddRange(game.IsPlaying && Pointer.PressedThisFrame ? [session.Seconds] : []);
        // The coin game is judged by its index, which reaches 5 when it is won; the others are
        // known by the sound of a win.
        bool Won() => game is FlipTheCoin { current_play_index: 5 } || session.SoundsPlayed.Contains("mini_win");

        // Now and then the barrels hold fewer rats than it takes to win.
        for (int tries = game is HitJerry ? 3 : 1; tries > 0 && !Won(); tries--)
        {
            bot.PlayUntil(() => game.IsPlaying);
            bot.PlayUntil(() => !game.IsPlaying);
        }

        Assert.True(Won());
        // Pairs each tap with the seventh after it. If those lie a second apart, no second holds
        // more than about seven taps, which is the human pace.
        Assert.All(taps.Zip(taps.Skip(7)), pair => Assert.True(pair.Second - pair.First > 0.999));
        // The fight must still go on to the next day after its game.
        int day = Bot.Run!.m_current_stage_index;
        bot.PlayUntil(() => Bot.Run.m_current_stage_index > day);
    }

    /// <summary>Left alone, the duel is lost by its own rule and the others by the clock.</summary>
    [Theory, MemberData(nameof(Kinds))]
    public void A_player_who_knows_a_game_wins_it_at_three_taps_a_second_and_one_who_sits_still_does_not(Type kind)
    {
        // One booth serves all the bouts, so anything that a bout leaves behind would spoil the
        // next.
        using var booth = new Booth<AMiniGame>(kind);
        var player = new MiniGamePlayer { TapsPerSecond = 3 };
        int taps = 0;
        booth.Session.Stepped += () => taps += booth.Game.IsPlaying && Pointer.PressedThisFrame ? 1 : 0;
        for (int bout = 0; bout < 5; bout++)
        {
            (int wins, taps) = (booth.Heard("mini_win"), 0);
            double start = booth.Start().Session.Seconds;
            booth.PlayUntil(() => !booth.Game.IsPlaying, player);
            Assert.True(Won(wins), $"Bout {bout + 1} ended unwon after {booth.Session.Seconds - start:0.0} s.");
            // Three taps a second, and one more for a tap at the very start: a bout of 5 seconds
            // allows 16.
            Assert.InRange(taps, 1, 3 * (booth.Session.Seconds - start) + 1);
            booth.AwaitLeaving();
        }

        int before = booth.Heard("mini_win");
        // A further bout, this time with nobody tapping.
        booth.Start().Session.Until(() => !booth.Game.IsPlaying, booth.Game.duration + 1);
        Assert.False(Won(before));
        // The duel is lost by its own rule and sounds it; a game that runs out of time ends
        // silently.
        Assert.Equal(booth.Game is SwordFight ? 1 : 0, booth.Heard("mini_lose"));

        // Wins are counted against an earlier reading, because the record of sounds keeps those of
        // earlier bouts.
        bool Won(int winsBefore) => booth.Game is FlipTheCoin coin
            ? coin.current_play_index == coin.visual_coin.Length
            : booth.Heard("mini_win") > winsBefore;
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_game_left_half_played_times_out_unpaid_and_starts_clean_the_next_time(Type kind)
    {
        // The two settings below slow the duel's slider to a crawl. Otherwise it would be lost by
        // its own rule before the clock ran out.
        using var booth = new Booth<AMiniGame>(kind);
        (booth.Game as SwordFight)?.decrease_speed_acc_from_last_click = 0;
        (booth.Game as SwordFight)?.decrease_speed_base = -0.01f;
        booth.Start().Session.Step();
        // Taken one step into the bout, and compared below with the next bout at the same step.
        string fresh = Progress(booth.Game);
        double start = booth.Session.Seconds;
        // Stops at the first sign of progress, so the game is begun but far from won.
        booth.PlayUntil(() => Progress(booth.Game) != fresh);

        booth.Session.Until(() => !booth.Game.IsPlaying);
        Assert.Equal(15, booth.Session.Seconds - start, 0.1);
        Assert.True(Looking.Shows("00"));
        booth.AwaitLeaving();
        // Nothing paid, one end of the timer and no caption left over.
        Assert.Equal((default, 1, ""), (booth.Paid, booth.Ends, booth.Caption));
        Assert.Equal(0, booth.Heard("mini_win") + booth.Heard("mini_lose"));
        Assert.Null(Looking.First<MiniGameTimer>());

        booth.Start().Session.Step();
        Assert.Equal(fresh, Progress(booth.Game));
        // Rats from the bout that timed out must not turn up in the next one.
        Assert.Empty(Looking.Active<JerryRunRun>().Concat<Component>(Looking.Active<JerryInTheHole>()));
        // The fresh game must also respond to play, not just look new.
        booth.PlayUntil(() => Progress(booth.Game) != fresh);
    }

    /// <summary>
    /// A game comes under a resting pointer, and the player taps on: the first tap once it can be played flips the coin,
    /// however fast they come. Either the fight was started on the event button, where the skill panel and then the game
    /// come, and the taps go on from the game's name; or the game was paused and the pointer rests where Resume was.
    /// </summary>
    [Theory]
    [InlineData("name", 0.1f)]
    [InlineData("name", 0.15f)]
    [InlineData("name", 0.25f)]
    [InlineData("name", 0.5f)]
    [InlineData("pause", 0.1f)]
    [InlineData("pause", 0.25f)]
    public void A_game_that_comes_under_a_resting_pointer_takes_taps_from_its_first_frame(string way, float rhythm)
    {
        using var booth = new Booth<FlipTheCoin>();
        var spot = EventManager.Instance.m_ui_button_event.UiRect.ScreenRect.Center;
        // Moves the pointer without pressing, so that it already rests there when the game comes.
        Pointer.Report(PointerAction.Move, spot);
        MiniFight.Instance.Play(0);
        booth.Session.Until(() => MiniFight.Instance.vfx_minigame.start_animator.SceneObject.IsActive, 3);
        if (way == "pause")
        {
            booth.Session.Until(() => booth.Game.IsPlaying, 3);
            booth.Session.Tap("Battle/Pause");
            booth.Session.Tap("Resume");
            // The tap on Resume leaves the pointer there, and the taps go on from that spot.
            spot = Pointer.Position;
        }

        // The time of the first frame in which a tap could count; null until then.
        double? on = null;
        // The rhythm in whole frames: at 60 frames a second, 0.25 seconds is a tap on every
        // fifteenth.
        int frames = (int)MathF.Round(rhythm * booth.Session.Options.FramesPerSecond);
        // is_playing turns true when the coin is flipped, unlike IsPlaying, which tells that the
        // bout is on. Once the game is playable the loop allows one second more; before that the
        // limit is out of reach.
        for (int frame = 0; !booth.Game.is_playing && booth.Session.Seconds < (on ?? 1e9) + 1; frame++)
        {
            if (frame % frames == 0)
                Touching.QueueTap(spot);
            booth.Session.Step();
            // Playable means that the bout is on, the clock is moving and the topmost click
            // handler at the spot is the game's own area. While a panel or banner covers it, a tap
            // can't be expected to count.
            bool playable = booth.Game.IsPlaying && Clock.DeltaTime > 0 && Pointer.HandlerAt<IClickHandler>(spot) is { } area
                && area.Get<MiniGamePointerClick>() is not null;
            on ??= playable ? booth.Session.Seconds : null;
        }

        // Taps come once in each interval, so the first one after the game is playable falls
        // within one rhythm. A later flip means that a tap was lost.
        Assert.InRange(booth.Session.Seconds - on!.Value, 0, rhythm + 0.01f);
    }

    [Fact]
    public void A_win_heals_or_grants_one_item_as_its_reward_says()
    {
        using var booth = new Booth<TapRepair>();
        var (healsOnly, nothing) = (new MiniGameReward { win_hp = 0.01f }, new MiniGameReward { resources = [new Coin(7)] });
        Assert.Equal([(0.01f, 0, 0)], Prizes(healsOnly, 4));
        // This reward lists a coin but sets no heal, and its wins are expected to pay nothing.
        Assert.Equal([default], Prizes(nothing, 4));
        // Twenty wins show each outcome by itself: two gems, seven coins or the heal. A win that
        // paid two of them together would add a fourth entry.
        Assert.Equal([(0, 0, 2), (0, 7, 0), (0.01f, 0, 0)],
            Prizes(new() { win_hp = 0.01f, resources = [new Coin(7), new Gem(2)] }, 20));
        // 4 + 4 + 20 wins, each with one fanfare and one end of the timer.
        Assert.Equal((28, 28), (booth.Heard("mini_win"), booth.Ends));

        // Gives the distinct outcomes in ascending order, so that neither the order of the draws
        // nor repeats matter.
        SortedSet<(float, int, int)> Prizes(MiniGameReward reward, int wins) => [.. Enumerable.Range(0, wins).Select(_ =>
        {
            (booth.Game.reward, var before) = (reward, booth.Paid);
            // Wins outright without playing, since just the pay-out is of interest.
            booth.Start().Game.WinMiniGame();
            booth.AwaitLeaving();
            var after = booth.Paid;
            return (MathF.Round(after.Healed - before.Healed, 3), after.Coins - before.Coins, after.Gems - before.Gems);
        })];
    }

    /// <summary>
    /// The fight is ended after the given time. Up to 1.5 seconds no game has begun and none comes;
    /// from 3 seconds one is on, and left alone it is lost once.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(1.5f, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(8.3f, 1)]
    [InlineData(12, 1)]
    public void The_story_book_comes_back_whenever_the_fight_ends(float seconds, int games)
    {
        using var booth = new Booth<SwordFight>();
        MiniFight.Instance.Play(2);
        booth.Session.Run(seconds);
        Assert.False(booth.ShowsBook);

        MiniFight.Instance.Dispose();
        // With nothing running the book is back at once; otherwise it waits for the game to leave.
        Assert.Equal(!MiniFight.Instance.is_runnning, booth.ShowsBook);
        booth.Session.Run(8);
        Assert.Equal((true, "", games), (booth.ShowsBook, booth.Caption, booth.Heard("mini_lose")));
        Assert.True(EventManager.Instance.m_ui_button_event.SceneObject.CanBeTapped);
        // The camera of the mini-game and the bar of active skills must be at rest too, or the
        // screen would stay in its fighting state.
        Assert.False(MiniFight.Instance.mini_camera.IsRunning || UI_Skills.Instance.active_skill_bar.IsRunning);
    }

    [Fact]
    public void A_fight_that_starts_over_the_last_ones_game_waits_for_it_to_leave()
    {
        using var booth = new Booth<TapRepair>().Start();
        // Ends the first fight while its game is still on, and the next begins over it.
        MiniFight.Instance.Dispose();
        MiniFight.Instance.Play(1);
        // The first game has fifteen seconds, so after fourteen it still holds the screen and the
        // second must not have started.
        booth.Session.Run(14);
        Assert.Equal(1, booth.Heard("mini_start"));

        booth.AwaitLeaving();
        booth.Session.Until(() => booth.Game.IsPlaying, 3);
        // Two starts and one end so far. The book stays away, because a fight is still on when the
        // first game leaves.
        Assert.Equal((2, 1, false), (booth.Heard("mini_start"), booth.Ends, booth.ShowsBook));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void The_pause_stops_a_game_and_keeps_taps_from_it(Type kind)
    {
        using var booth = new Booth<AMiniGame>(kind).Start();
        booth.Session.Run(2);
        booth.Session.Tap("Battle/Pause");
        booth.Session.Run(1);
        // Progress, the places of the game's parts, the timer and the number of sounds together
        // show any movement behind the pause.
        var before = Scene();
        booth.Tap(MiniGameView.Instance.rect.Min.WithZ() + Vector3.One);
        // Longer than the fifteen seconds of a game, so a clock that ran on would have ended it.
        booth.Session.Run(20);
        Assert.Equal(before, Scene());
        Assert.True(booth.Game.IsPlaying);

        (string, float, int) Scene() => (
            Progress(booth.Game) + string.Concat(booth.Game.SceneObject.GetAllInChildren<Transform>().Select(t => t.Flat)),
            Looking.First<MiniGameTimer>()!.fillImage!.FillAmount,
            booth.Session.SoundsPlayed.Count);
    }

    [Fact]
    public void A_lost_run_brings_no_more_games_and_its_last_does_not_mend_the_wreck()
    {
        using var booth = new Booth<SwordFight>();
        MiniFight.Instance.Play(5);
        // The ship sinks right after the fight begins, before its game has come up.
        booth.Health.value = 0;
        booth.Session.Run(10);
        // A heal that arrives after the loss must leave the health at zero.
        MiniGameRewardProvider.HealHP(0.5f);
        Assert.Equal((0, 0f), (booth.Heard("mini_start"), booth.Health.value));
    }

    /// <summary>The game was announced or already on screen when the run was won or lost.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_game_on_screen_at_the_end_of_the_run_plays_on_and_pays_before_the_popup_opens(bool won, bool playing)
    {
        using var booth = new Booth<TapRepair>();
        booth.Game.reward = new() { win_hp = 0.1f };
        MiniFight.Instance.Play(0);
        // Stops either in the middle of play or as soon as the game is announced.
        booth.Session.Until(() => playing ? booth.Game.IsPlaying : MiniFight.Instance.is_runnning, 3);
        // Both are watched on each frame and stay set, since an overlap of a single frame would be
        // missed by a look at the end.
        bool overlapped = false, healShown = false;
        booth.Session.Stepped += () => overlapped |= booth.Game.SceneObject.IsActive && EndPopupIsOpen;
        booth.Session.Stepped += () => healShown |= booth.Game.vfx_minigame.hp_particle.IsAlive;

        // At this pace the planks take longer than the cheering of a win.
        (won ? (Action)Bot.Run!.Win : Bot.Run!.Lose)();
        // For a game that was just announced this wait is over at once, because it isn't playing.
        booth.PlayUntil(() => !booth.Game.IsPlaying, new() { TapsPerSecond = 3 });
        booth.Session.Until(() => EndPopupIsOpen, 8);

        // A sunken ship is not mended, so only a won run shows the heal.
        Assert.Equal((playing ? 1 : 0, false), (booth.Heard("mini_win"), overlapped));
        // A win with the game on screen heals 0.1, and one with the game just announced heals
        // nothing. After a loss the ship is empty, which from half health reads as -0.5.
        Assert.Equal((won ? playing ? 0.1f : 0 : -0.5f, won && playing), (booth.Paid.Healed, healShown));
        Assert.False(MiniFight.Instance.is_runnning || MiniFight.Instance.mini_camera.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_that_is_over_can_be_left_for_home_while_its_last_game_plays(bool won)
    {
        using var booth = new Booth<TapRepair>().Start();
        (won ? (Action)Bot.Run!.Win : Bot.Run!.Lose)();
        booth.Session.Run(5);
        // The end popup waits for this game, so the pause menu is the way out that is tried here.
        Assert.True(booth.Game.IsPlaying);

        booth.Session.Tap("Battle/Pause");
        booth.Session.Tap("Home");
        booth.Session.Tap("Yes");
        booth.Session.Run(6);
        Assert.Equal((SceneAddress.Home, false), (Scenes.Current, Clock.Pause.IsOn));
    }

    /// <summary>A crew that sinks the boss in a few seconds, before the fight's game has come up.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_game_starts_once_the_last_boss_has_fallen(int seed)
    {
        var options = Voyages.AtSea(0, MemorySave.AfterTutorial.Veteran()) with { Seed = seed };
        using var game = RunFixture.Sail(options, new StageBoss { boss_id = 9 });
        // The bot leaves any game alone, so the fight goes on without it.
        var bot = new Bot(game) { PlaysMiniGames = false };
        bot.PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 0);
        bot.PlayUntil(() => EnemyManager.Instance.enemies_alive.Count == 0);
        int started = game.Heard("mini_start");
        // A game that is on when the boss falls may finish, so later starts are watched for just
        // when none was on.
        bool playing = MiniFight.Instance.minigames.Any(kind => kind.IsPlaying), startedLater = false;
        game.Stepped += () => startedLater |= !playing && MiniFight.Instance.minigames.Any(kind => kind.IsPlaying);

        bot.PlayUntil(() => Bot.Run!.m_win_game_element.IsActive);
        game.Run(5);
        // The count of start sounds also catches a new game that follows one still on at the fall.
        Assert.Equal((started, false), (game.Heard("mini_start"), startedLater));
        Assert.False(MiniFight.Instance.is_runnning || MiniFight.Instance.mini_camera.IsRunning);
    }

    /// <summary>
    /// At 1 and 2.5 seconds the game has not begun, and Close keeps it from starting. At 4 it is on
    /// and may be finished.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2.5f, false)]
    [InlineData(4, true)]
    public void A_decided_run_starts_no_game_but_lets_the_one_on_screen_play_on(float seconds, bool plays)
    {
        using var booth = new Booth<SwordFight>();
        MiniFight.Instance.Play(2);
        booth.Session.Run(seconds);
        // Close bars new games without taking away the one on screen; Dispose then ends the fight.
        MiniFight.Instance.Close();
        booth.Session.Run(1.5f);
        Assert.Equal(plays, booth.Game.IsPlaying);

        MiniFight.Instance.Dispose();
        booth.Session.Run(12);
        // The game that was let go on is lost by its own rule once; the other cases have none to
        // lose.
        Assert.Equal((true, "", plays ? 1 : 0), (booth.ShowsBook, booth.Caption, booth.Heard("mini_lose")));
        Assert.False(MiniFight.Instance.mini_camera.IsRunning || UI_Skills.Instance.active_skill_bar.IsRunning);
    }

    [Fact]
    public void Leaving_the_scene_under_the_banner_starts_no_game_in_the_next()
    {
        using var booth = new Booth<HitJerry>();
        MiniFight.Instance.Play(0);
        // The fight is running but its game is not yet up, so a start is still pending when the
        // scene changes.
        booth.Session.Until(() => MiniFight.Instance.is_runnning);
        Scenes.Load(SceneAddress.Campaign);
        booth.Session.Run(3);
        // A game that had come up in the new scene would have brought its timer.
        Assert.Null(Looking.First<MiniGameTimer>());
    }

    [Fact]
    public void Edge_markers_and_the_fighting_panel_find_their_places()
    {
        using var booth = new Booth<HitJerry>();
        var top = new SceneObject("Top", new MiniGameTopPosition());
        var bottom = new SceneObject("Bottom", new MiniGameBottomPosition());
        var panel = new FightingPanel { animator = UI_Skills.Instance.animator, sword = UI_Skills.Instance.sword };
        Scenes.Place(new SceneObject("Markers", panel).Holding(top, bottom));
        var book = Runtime.Book.MessageView.Instance.UiRect;
        // The resting height of the book, from which both movements below are measured.
        float shown = book.AnchoredPosition.Y;

        panel.Enable();
        booth.Session.Run(1.3f);
        Assert.Equal((-93, -105), (MathF.Round(top.Transform.Position.Y), MathF.Round(bottom.Transform.Position.Y)));
        // The panel pushes the book down by exactly its own height while the fight is on.
        Assert.Equal(shown - book.Size.Y, book.AnchoredPosition.Y, 0.01f);
        Assert.StartsWith("Fighting.", booth.Caption);

        panel.StopTextAnimation();
        panel.Disable();
        booth.Session.Run(1);
        // Disabling the panel brings the book back to where it was and clears the caption.
        Assert.Equal((shown, ""), (book.AnchoredPosition.Y, booth.Caption));
    }

    /// <summary>
    /// Looks at the topmost popup alone, so an end popup lying under another one doesn't count as
    /// open.
    /// </summary>
    static bool EndPopupIsOpen => PopupManager.Instance.TryPeek(out var top) && top is UI_EndGame_Campaign;

    /// <summary>
    /// Puts what the player has achieved so far into text that is compared for equality and not
    /// parsed. A new bout must give the same text as the one before it, and play must change it, or
    /// the tests that wait for a change would time out.
    /// </summary>
    static string Progress(AMiniGame game) => game switch
    {
        CatchJerry claw => $"{claw.catched_jerry}",
        HitJerry holes => $"{holes.killed_jerry}",
        FlipTheCoin coin =>
            $"{coin.current_play_index} {coin.visual_coin.Count(face => face.face_up!.IsActive || face.face_down!.IsActive)}",
        SwordFight duel => $"{duel.sprite_slider.value:0.00}",
        TapRepair repair => $"{repair.ship_holes_to_repair.Sum(hole => hole.wood_to_repair.Count(plank => plank.IsRunning))}",
        ShootingCircle wheel => $"{wheel.shooting_times} {wheel.pieces.Count(piece => piece.is_destroyed)} "
            + wheel.bullets.Sum(shot => shot.model_on.Transform.LocalScale.X),
        _ => throw new ArgumentOutOfRangeException(nameof(game)),
    };
}
