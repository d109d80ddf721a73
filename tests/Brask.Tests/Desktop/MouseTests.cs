/*
 * Feeds hand-made SDL mouse events through the window's own translation and checks what the game
 * opens or spends. Button, Motion and Click build the events, and Hear turns them into pointer
 * reports, which take effect at the next Step or Run. Points are read from the live layout, so the
 * tests follow a control that moves. Where a test depends on two controls lying over each other,
 * it asserts that as well.
 */
using Brask.Content;
using Brask.Desktop;
using Brask.Runtime;
using Brask.Runtime.UI;
using Havrel.NetworkAds.Runtime;
using SDL;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Desktop;

/// <summary>The mouse as the window hears it: each test lays down the window's events, and a step delivers them.</summary>
public sealed class MouseTests
{
    /// <summary>
    /// A spot away from the controls under test, so that a motion from here to one of them is a
    /// real arrival.
    /// </summary>
    static readonly Vector2 elsewhere = new(540, 1100);

    [Fact]
    public void A_release_of_another_button_than_the_left_does_not_end_its_press()
    {
        using var game = Open();
        game.Until(() => Touching.Tappable("Settings") is not null);
        var point = Touching.Tappable("Settings")!.UiRect.ScreenRect.Center;

        // The left button is still held after this, so the right one's release must not count as
        // the tap.
        Hear(Button(SDL3.SDL_BUTTON_LEFT, true, point), Button(SDL3.SDL_BUTTON_RIGHT, false, point));
        game.Run(1);
        Assert.Null(Looking.First<UIP_Setting>());

        // A middle press in between must not spoil the left press either; its own release
        // completes the tap.
        Hear(Button(SDL3.SDL_BUTTON_MIDDLE, true, point), Button(SDL3.SDL_BUTTON_LEFT, false, point));
        game.Run(1);
        Assert.NotNull(Looking.First<UIP_Setting>());
    }

    /// <summary>
    /// The card of a return from the background lies over the gear, its X over the gear itself. Clicks aimed at the card
    /// never open the settings, however the pointer came there; the pointer that goes to the gear opens them at once.
    /// </summary>
    [Theory]
    [InlineData("double click", 0.05f, 0)]
    [InlineData("double click", 0.15f, 0)]
    [InlineData("double click", 0.3f, 0)]
    [InlineData("double click", 0.6f, 0)]
    [InlineData("double click", 0.2f, 2)]
    [InlineData("double click", 0.4f, 6)]
    [InlineData("rest until it goes", 0.05f, 0)]
    [InlineData("rest until it goes", 0.3f, 0)]
    [InlineData("rest until it goes", 0.3f, 2)]
    public void A_click_aimed_at_the_card_does_not_open_what_lies_under_its_X(string way, float later, float nudge)
    {
        // The second click comes later seconds after the card has gone, shifted by nudge in both X
        // and Y, so 6 means (6, 6).
        using var game = Open();
        Hear(Motion(elsewhere));
        // Leaving the foreground and returning is what brings up the card.
        App.SetForeground(false);
        App.SetForeground(true);
        game.Until(() => Looking.First<HouseCard>() is not null, 3);
        game.Run(0.5f);
        var close = Looking.Named("House Card/Close").Single().UiRect.ScreenRect.Center;
        var gear = Looking.Named("Settings").Single();
        // Without the gear under the nudged point, the clicks below would miss it and prove
        // nothing.
        Assert.True(gear.UiRect.ScreenRect.Contains(close + new Vector2(nudge)));

        if (way == "double click")
        {
            // The first click closes the card within this one step. In the other way the pointer
            // only rests on the X until the card goes by itself.
            Hear([Motion(close), .. Click(close)]);
            game.Step();
        }
        else
        {
            Hear(Motion(close));
            game.Until(() => Looking.First<HouseCard>() is null, 3);
        }

        Assert.Null(Looking.First<HouseCard>());
        game.Run(later);
        var again = close + new Vector2(nudge);
        // The pointer has not left the place since the card went, so this click still counts as
        // meant for the card.
        Hear([Motion(again), .. Click(again)]);
        game.Run(1);
        Assert.Empty(Looking.Active<UIP_Setting>());

        // The same click opens the settings once the pointer has gone away and come back, which
        // shows that the gear itself was working all along.
        Hear([Motion(elsewhere), Motion(again), .. Click(again)]);
        game.Step();
        Assert.Single(Looking.Active<UIP_Setting>());
    }

    [Fact]
    public void A_burst_that_arrives_with_the_pointer_on_the_last_Evolve_spends_nothing_on_the_Level_up_that_replaces_it()
    {
        // Ally 10 gets just the card count that its rank asks for, and plenty of coins, so that a
        // stray level-up could be paid for and would show.
        using var game = Open(("ally_rank_name_10", (int)Rank.Name.F), ("ally_card_10", Rank.Name.F.GetRank().card_value),
            ("Coin", 100_000));
        game.Press("Tab Bar/Ship");
        game.Press("MixWeapon_0");
        var evolve = Find("Evolve")!.UiRect.ScreenRect.Center;
        Hear(Motion(elsewhere));
        game.Step();

        Hear(Motion(evolve));
        // The five clicks span 0.3 s. The first evolves the ally, and the others land where Level
        // Up has appeared.
        for (int click = 0; click < 5; click++)
        {
            Hear(Click(evolve));
            game.Run(0.06f);
        }

        var ally = AllyWritable.Get(10);
        game.Run(1);
        // Rank E shows that the evolution happened; level 0 and untouched coins show that the
        // later clicks bought nothing.
        Assert.Equal((Rank.Name.E, 0, 100_000), (ally.rank_name, ally.level, Wallet.Coins.value));
        // Confirms the premise that the new button lies exactly under the pointer.
        Assert.Equal(evolve, Find("Level Up")!.UiRect.ScreenRect.Center);
    }

    /// <summary>What the window hears, in order; its points are taken to be the game's screen's own.</summary>
    static void Hear(params SDL_Event[] events)
    {
        // An event that does not translate to a finger is dropped, as it has nothing to report.
        foreach (var happened in events)
            if (Mouse.FingerOf(happened) is { } finger)
                Pointer.Report(finger.Action, new(finger.X, finger.Y), finger.Notches);
    }

    /// <summary>
    /// Both halves are reported with no step between them, so the game gets a whole click within
    /// one frame.
    /// </summary>
    static SDL_Event[] Click(Vector2 point) =>
        [Button(SDL3.SDL_BUTTON_LEFT, true, point), Button(SDL3.SDL_BUTTON_LEFT, false, point)];

    /// <summary>
    /// SDL_Event is a union, so the type set inside the member is also the type of the whole event.
    /// </summary>
    static SDL_Event Motion(Vector2 point) => new()
    {
        motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = point.X, y = point.Y },
    };

    static SDL_Event Button(int button, bool down, Vector2 point) => new()
    {
        button = new()
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)button,
            down = down,
            x = point.X,
            y = point.Y,
        },
    };
}
