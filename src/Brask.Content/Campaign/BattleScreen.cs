/*
 * Assembles all the objects of a run and, while doing so, fills in the fields through which the
 * campaign and event managers reach their views. The gauges and the power counter read the team
 * inside the ship passed in, so the ship has to be complete beforehand. The deck's stage and
 * caption nodes are captured as the screen is built, then handed to the skill panel and the
 * mini-games. The private methods make the smaller widgets, each with the component that keeps it
 * up to date.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Tarsin.UIElement;
using static Brask.Content.Pictures;
using static Brask.Content.Texts;

namespace Brask.Content;

/// <summary>
/// The screen of a run: the sea above, and below it a deck whose well the story book, the skill panel and the mini-games
/// take turns in.
/// </summary>
public static class BattleScreen
{
    /// <summary>
    /// These orders run from back to front. The deck's screen has the lowest and the fanfare the
    /// highest, so a new layer has to be fitted in between without upsetting the sequence.
    /// </summary>
    public const int DeckOrder = 0;
    public const int ButtonOrder = 1;
    public const int DimmerOrder = 2;
    public const int LiftedOrder = 3;
    public const int FanfareOrder = 4;

    /// <summary>
    /// The strip makes this many sockets up front, so a day with more waves would have none for the
    /// rest.
    /// </summary>
    const int MostWaves = 5;

    /// <summary>How far up the deck hides the sea; its rail stands above that.</summary>
    const float SolidDeck = 850;

    /// <summary>Builds everything that a run needs, and hands its pieces to the two managers.</summary>
    public static SceneObject[] Build(CampaignManager run, EventManager events, SceneObject ship)
    {
        // Found by name, so it depends on the node that Ship calls "Team". That node must carry
        // the health, shield and power components required below.
        var team = ship.Part("Team");
        var waters = Stage.Waters();
        // The deck panel is 890 high but only the lower 850 hide the sea, so the camera still
        // counts the 40 units behind the rail as open view. A scene without a camera would fail
        // here.
        waters.GetInChildren<Camera>()!.CoveredBelow = SolidDeck;
        (run.enemy_view, run.boss_view) = (waters.Part("Enemy View").Require<View>(), waters.Part("Boss View").Require<View>());

        // Has to come before the screen, because StoryBook.Build takes the button from the field
        // that this line sets. The button itself becomes a child of the deck, not of the story
        // book.
        var button = StoryBook.EventButton().With(new PushButton(events.OnClick)).Giving(out events.m_ui_button_event);
        // The deck's heights are a tight fit. The stage starts 126 from the top and is 690 high,
        // so it ends at 816 of 890 and leaves 74. The caption uses 8 + 60 = 68 of that, which
        // leaves a gap of 6.
        var screen = Ui.Screen("Battle", DeckOrder).Holding(
            Buttons.Square("Pause", "UI/pause").Pinned(Align.TopLeft, 24, -24).With(new UIE_PauseGame()),
            WaveStrip().Anchored(Align.Top, 0, -100).Giving(out run.m_ui_wave_element),
            BossBar.Build().Anchored(Align.Top, 0, -300),
            PowerCounter(team).Pinned(Align.TopRight, -24, -42),
            Panel("Deck", "UI/Battle/deck").AlongBottom(890).Holding(
                Gauge("Health", team.Require<HealthGroupProperty>(), Icon.PROPERTY_HEALTH, Palette.Go, 560)
                    .Pinned(Align.TopLeft, 56, -34),
                Gauge("Shield", team.Require<ShieldGroupProperty>(), Icon.PROPERTY_SHIELD, Palette.Sky, 370)
                    .Pinned(Align.TopRight, -30, -34),
                Ui.Node("Stage").As(out var stage).AlongTop(690, offset: 126, sides: 30)
                    .Holding(StoryBook.Build(events.m_ui_button_event)),
                Ui.Node("Caption").AlongBottom(60, offset: 8, sides: 30).As(out var caption),
                button),
            Ui.Node("Fanfare", new Canvas { SortingOrder = FanfareOrder }).Filling().Holding(
                SkillPanel.HealthOverlay(team.Require<HealthGroupProperty>()),
                Celebrations.Build().Anchored(Align.Bottom, 0, 860),
                Results.Banner(won: true).As(out run.m_win_game_element),
                Results.Banner(won: false).As(out run.m_lose_game_element)));

        // The ship waits out of sight for the first day to sail it in.
        return
        [
            waters, ship.At(-2 * CampaignAnimator.Offing, 0), screen, Stage.Overlays(), RewardViews.Manager(),
            SkillPanel.Build(stage), MiniGames.Build(stage, caption),
            new("Run", run, events, new BlessingManager(), run.campaign_animator = new()),
        ];
    }

    /// <summary>A bar that shows what is left of the ship's health or shield.</summary>
    public static SceneObject Gauge(string name, SingleGroupProperty pool, Icon icon, Color color, float width) =>
        Panel(name, "UI/bar").Sized(width, 64)
            .Holding(
                Panel("Fill", "UI/bar_fill").Tinted(color).Filling(12).Giving(out Image fill),
                Heading("Amount", 36).OneLine().Filling(44, 0, 16, 0).Giving(out Label amount),
                Picture("Icon", icon, 84).Anchored(Align.Left, 6, 0).Giving(out Transform emblem))
            .With(new UIE_ValuePerMaxValue_GroupProperty
            {
                m_group = pool,
                m_image = fill,
                m_text = amount,
                punch_rect = emblem,
                m_max_duration = 0.3f,
            });

    /// <summary>
    /// Shows a single number that has no maximum, so unlike Gauge it has no fill bar. The left
    /// inset of 56 keeps the number clear of the icon.
    /// </summary>
    static SceneObject PowerCounter(SceneObject team) =>
        Panel("Power", "UI/pill").Sized(220, 72)
            .Holding(
                Heading("Amount", 38).OneLine().Filling(56, 0, 20, 0).Giving(out Label amount),
                Picture("Icon", Icon.POWER, 84).Anchored(Align.Left, 12, 0).Giving(out Transform emblem))
            .With(new UIE_Power { dps = team.Require<Power>(), text = amount, punch_rect = emblem, max_duration = 0.6f });

    static SceneObject WaveStrip()
    {
        // ToArray matters because the nodes are used twice, as children of the strip and as the
        // list given to UIE_Wave. A lazy sequence would build a second set for the second use, and
        // the component would then update nodes that are not on the screen.
        var nodes = Enumerable.Range(0, MostWaves).Select(WaveNode).ToArray();
        // The layout ignores the track, so it stretches behind the sockets instead of taking a
        // place in their row. It is the first child so that the sockets come after it.
        var track = Panel("Track", "UI/bar", 0.6f).Filling(16, 15, 16, 15).With(new LayoutElement { Ignored = true })
            .Holding(Panel("Fill", "UI/bar_fill", 0.6f).Tinted(Palette.Gold).Filling(7).Giving(out Image fill));
        // The row's width of 0 is only a start, since the layout fits its content: the sockets
        // plus four gaps of 44, or 176 units. The track fills the row and so follows that width.
        return Ui.Node("Waves").Sized(500, 170)
            .Holding(
                Picture("Sign", "UI/Battle/day_sign").Pinned(Align.Top)
                    .Holding(Heading("Day", 54).OneLine().Filling(50, 0, 50, 14).Giving(out Label day)),
                Ui.Node("Nodes", new RowLayout { Spacing = 44, FitsContent = true }).Sized(0, 64).Anchored(Align.Bottom, 0, 34)
                    .Holding([track, .. nodes.Select(node => node.SceneObject)]))
            .With(new UIE_Wave { m_wave_nodes = nodes, m_wave_fill = fill, m_text_mesh = day });
    }

    /// <summary>
    /// Returns the component, not the node, because UIE_Wave needs the components and WaveStrip can
    /// get each node from them. The mark starts without a picture; the component holds the two it
    /// can show. Names count from one, so index 0 becomes "Wave 1".
    /// </summary>
    static UIE_WaveNode WaveNode(int index) =>
        Picture($"Wave {index + 1}", "UI/Battle/wave_socket").Holding(Picture("Mark").Sized(80, 80).Giving(out Image mark))
            .Add(new UIE_WaveNode
            {
                m_image = mark,
                m_current = Art("UI/Battle/wave_current"),
                m_pass = Art("UI/Battle/wave_passed"),
            });
}
