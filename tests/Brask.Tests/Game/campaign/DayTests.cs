/*
 * Follows single days of a voyage: their events and blessings, waves, boss view, stories and the
 * book that records them. Sail sets up a voyage from the given stages, and a Bot taps through it
 * until a condition holds. Tests that need special content hand it to Assets.Provide before the
 * bot plays on to the day that uses it. Stage indexes and zones start at 0, while the day shown to
 * the player starts at 1.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.Book;
using Brask.Runtime.UI;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Campaign;

public sealed class DayTests
{
    /// <summary>
    /// Looked up again at each use, so the tests see the enemies alive at that moment.
    /// </summary>
    static List<SceneObject> Enemies => EnemyManager.Instance.enemies_alive;

    [Fact]
    public void Blessings_come_at_the_start_after_a_boss_and_after_every_other_day_but_the_last()
    {
        using var game = Sail(0, Calm, Calm, new StageBoss { boss_id = 9 }, Calm, Calm);
        game.Step();
        var button = EventManager.Instance.m_ui_button_event;
        List<string> taps = [];
        string caption = "";
        game.Stepped += () =>
        {
            // The caption is kept from the last step that awaited a tap, so the click handler
            // records what the player saw even if the button's text has changed by then. Killing
            // enemies at each step keeps the fights short.
            caption = EventManager.Instance.AwaitsTap ? button.text_mesh.Text : caption;
            KillEnemies();
        };
        button.Require<PushButton>().Clicked += () => taps.Add(caption);

        Assert.True(new Bot(game).PlayToTheEnd().Won);

        // Day holds two captions, with the separator between them, so a day takes three taps:
        // Next, Sail On and To Battle!
        const string Day = "Sail On|To Battle!", Blessing = "Get Blessing";
        // After the one at the start, blessings follow days 1 and 3. Day 3 is also the boss's day,
        // so two come in a row there. Day 5 would be due as well but is the last, and gets none.
        Assert.Equal(
            $"{Blessing}|Next|{Day}|{Blessing}|Next|{Day}|Next|{Day}|{Blessing}|{Blessing}|Next|{Day}|Next|{Day}",
            string.Join('|', taps));
    }

    [Fact]
    public void A_wave_outlasts_its_latest_enemy_and_survives_one_that_cannot_spawn()
    {
        using var game = Sail(2, Calm, new StageEnemy { waves_id = [900] });
        // Enemy 99 does not exist and causes both of these errors. The wave has to go on to its
        // third enemy all the same.
        game.ExpectError("not found in EnemyCollectionPath");
        game.ExpectError("has no template");
        Assets.Provide("Levels/Waves/900",
            new Wave { enemies = [1, 99, 3], delay = [0, 0, 4], side = [Side.Left, Side.Left, Side.Right] });
        new Bot(game).PlayUntil(() => Enemies.Count > 0);
        bool ended = false;
        // The handler is added once the wave has begun, so the end of the calm day before it does
        // not count.
        CampaignManager.on_stage_end += () => ended = true;

        KillEnemies();
        // No enemy is left, but the third is due at 4 s. A stage that ended whenever the sea was
        // empty would end here.
        game.Run(3.5f);
        Assert.False(ended);
        game.Until(() => Enemies.Count > 0, 1);

        var (enemy, scale) = (Enemies.Single(), LevelManager.LoadZoneScale().WaitForCompletion().datas[2]);
        var power = enemy.Require<CampaignPowerScale>();
        // Enemy 3 of the wave is loaded as 23 in zone 2. Its scales come from the same zone's
        // entry, and its stage index is 1 because the calm day came first.
        Assert.Equal(LevelManager.LoadEnemy(23).WaitForCompletion().Name, enemy.Name);
        Assert.Equal((scale.zone_scale, scale.stage_scale, 1), (power.zone_scale, power.stage_scale, power.stage_index));
        Assert.Equal(Side.Right, enemy.Require<EnemyProperty>().side);
        KillEnemies();
        game.Until(() => ended, 1);
    }

    [Fact]
    public void A_boss_is_fought_in_a_wider_view_that_closes_again()
    {
        using var game = Sail(0, new StageBoss { boss_id = 9 }, Calm);
        game.Step(2);
        // The usual width is taken before the boss appears, as the measure for both the widening
        // and the return.
        float usual = GameView.Instance.rect.Width;

        new Bot(game).PlayUntil(() => Enemies.Count > 0);
        Assert.Equal(Role.Boss, Enemies.Single().Require<EnemyProperty>().role);
        Assert.True(GameView.Instance.rect.Width > usual + 1);

        KillEnemies();
        game.Run(4.5f);
        Assert.Equal(usual, GameView.Instance.rect.Width, 0.01f);
    }

    [Fact]
    public void A_second_tap_on_an_event_does_nothing()
    {
        using var game = Sail(0, Calm);
        game.Until(() => EventManager.Instance.AwaitsTap);

        // Both clicks fall within one step, before the event has had a frame in which to hide its
        // button.
        EventManager.Instance.OnClick();
        EventManager.Instance.OnClick();

        Assert.Single(game.Log, entry => entry.Message == "OnExecute");
    }

    [Fact]
    public void A_story_buffs_the_ship_and_lists_the_buffs_in_the_book()
    {
        using var game = Sail(0, Calm);
        Assets.Provide("Levels/Stories/900",
            new Story { beats = [new() { content = "str_1_2", ids_stage_buff = [10, 1], rank = Rank.Name.C }] });
        game.Step();
        // The ship's health is noted before the bot's taps bring up the story, so that any rise
        // comes after this point.
        float health = Health.max_value;

        new Bot(game).PlayUntil(() => Looking.First<UIE_Beat>() is not null);
        game.Run(0.3f);

        Assert.True(Health.max_value > health);
        Assert.Equal(2, Looking.Active<UIE_StageBuffUIItem>().Count);
        Assert.True(CampaignVfxManager.Instance.particles[(int)CampaignVfx.MajorWin].IsAlive);
    }

    [Fact]
    public void A_story_that_gives_levels_names_the_levels_that_it_gives_in_this_zone()
    {
        using var game = Sail(0, Calm);
        // The table has one entry, for zone 0, where this voyage sails. The text must name the
        // levels after this scale of 3 has been applied.
        Assets.Provide("Levels/Distribution/ZoneScale", new ZoneScale { datas = [new() { zone_scale = 3 }] });
        Assets.Provide("Levels/Stories/900", new Story { beats = [new() { content = "str_1_2", ids_stage_buff = [14] }] });

        new Bot(game).PlayUntil(() => Looking.First<UIE_StageBuffUIItem>() is not null);
        game.Run(0.3f);

        Assert.Equal("Gun levels +15", Looking.First<UIE_StageBuffUIItem>()!.m_text.Text);
    }

    [Fact]
    public void A_book_that_was_scrolled_back_returns_to_its_foot_and_keeps_the_order_of_its_entries()
    {
        using var game = Sail(0, Calm);
        game.Run(2);
        var book = MessageView.Instance;
        // At the foot of the book the content's y is 0, and the drag moves it away from there. New
        // entries have to bring it back.
        game.Drag(new(540, 600), new(540, 400));
        Assert.NotEqual(0, book.m_content.AnchoredPosition.Y);

        // The adds are not awaited, and seven steps pass between them, so an entry may arrive
        // while an earlier one is still being added. Day 1 is the voyage's own entry.
        for (int day = 11; day <= 14; day++, game.Step(7))
            book.Add(new StartDay { day = day }).Forget();
        game.Run(2);

        Assert.Equal(["Day 1", "Day 11", "Day 12", "Day 13", "Day 14"],
            Looking.Active<UIE_StartDay>().Select(entry => entry.label_day.Text));
        Assert.Equal(0, book.m_content.AnchoredPosition.Y, 0.5f);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void At_rest_the_book_shows_no_text_cut_by_its_edges(string language)
    {
        using var game = Sail(Voyages.AtSea(0, MemorySave.AfterTutorial.With("language", language)), Calm, Calm, Calm, Calm);
        var (bot, book) = (new Bot(game), MessageView.Instance);
        var window = book.m_content.SceneObject.GetInParents<ScrollView>()!.Viewport.ScreenRect;
        List<string> cut = [];

        for (int day = 1; day <= 3; day++)
        {
            bot.PlayUntil(() => Bot.Run!.m_current_stage_index == day && EventManager.Instance.AwaitsTap);
            // The pause lets the book come to rest, for text may cross its edges while it scrolls.
            game.Run(1.5f);
            // A label counts as cut if it overlaps the window and also reaches more than a pixel
            // beyond its top or bottom. Labels wholly outside are just scrolled away.
            cut.AddRange(Looking.VisibleLabels().Where(label => label.SceneObject.GetInParents<MessageView>() is not null)
                .Where(label => label.UiRect.ScreenRect is var area && area.Overlaps(window)
                    && (area.Y < window.Y - 1 || area.YMax > window.YMax + 1))
                .Select(label => $"day {day}: {label.Text}"));
        }

        Assert.True(cut.Count == 0, string.Join('\n', cut));
    }

    [Fact]
    public void The_wave_strip_fills_from_its_first_node_to_its_last()
    {
        using var game = Sail(0, Calm);
        game.Run(1);
        var strip = Looking.First<UIE_Wave>()!;
        strip.Set(day: 4, total_waves: 3);

        // The fill after a wave is its index over the number of gaps: 0/2, 1/2 and 2/2 for three
        // nodes. Complete jumps to the end of the animation, so the final value can be read
        // without running any frames.
        Assert.Equal([0, 0.5f, 1], Enumerable.Range(0, 3).Select(wave =>
        {
            strip.Pass(wave)!.Complete();
            return strip.m_wave_fill.FillAmount;
        }));
        Assert.Equal(("Day 5", 3), (strip.m_text_mesh.Text, Looking.Active<UIE_WaveNode>().Count));
        // Three waves have the indexes 0 to 2, so 3 lies past the last node and gives null.
        Assert.Null(strip.Current(3));
    }

    [Fact]
    public void The_unattended_scene_plays_itself_without_blessings()
    {
        using var game = new Session(Voyages.AtSea(0, MemorySave.AfterTutorial.Veteran()) with { Scene = CampaignScenes.Auto });

        // No Bot is made here to tap anything; Bot.Run just gives access to the running voyage,
        // which has 600 seconds to reach its win screen.
        game.Until(() => Bot.Run!.m_win_game_element.IsActive, seconds: 600);

        Assert.Equal("", game.Events("gameplay_win")[0]["blessing_chosen"]);
    }
}
