/*
 * Plays the built-in ad cards, banners and consent form through the AdTest scene and, for the
 * launch card, through the normal start of the game. Tests tap controls by name and let seconds
 * pass with Run, which goes on while a card holds Clock.Time still. That difference is what most
 * timing checks rest on: Run measures how long a card has been up, and Clock tells whether the
 * game was held.
 */
using Brask.Runtime.UI;
using Havrel.Ads.Runtime;
using Havrel.NetworkAds.Runtime;

namespace Brask.Tests.AdNetwork;

public sealed class HouseAdTests
{
    /// <summary>
    /// The card pays once it has been up for five seconds, whichever button then closes it.
    /// </summary>
    [Theory]
    [InlineData(4.8f, "House Card/Close", 0)]
    [InlineData(5.1f, "House Card/Close", 1)]
    [InlineData(5.1f, "Claim", 1)]
    public void A_rewarded_card_holds_the_game_and_pays_only_when_watched(float seconds, string button, int rewards)
    {
        using var game = Start();
        game.Tap("reward/Show");
        double shown_at = Clock.Time;
        game.Run(seconds);
        // A tap on the card's middle must not close it, unlike a tap on the card shown after a
        // return.
        game.Tap(Screen.Size / 2);
        Assert.Equal(shown_at, Clock.Time);

        // With no patience the tap does not wait for its button. A wait could carry the 4.8 s case
        // past the five-second mark.
        game.Tap(button, patience: 0);
        game.Run(1);
        // The success and failure messages both begin with "reward ", so a card closed early must
        // log neither of them.
        Assert.Equal(rewards, game.Log.Count(entry => entry.Message.StartsWith("reward ")));
        Assert.Equal(0, (double)Assert.Single(game.Reports)["revenue"]!);
        Assert.False(Clock.Held);

        // A second card has to be ready within the second that has passed since the first one
        // closed.
        game.Tap("reward/Show");
        Assert.NotNull(Looking.First<HouseCard>());
    }

    [Fact]
    public void Time_stays_held_until_every_cover_has_gone()
    {
        using var game = Start();
        game.Tap("reward/Show");
        // Two covers now hold the clock. Agreeing removes one, and time must stay at held_at until
        // the other is closed too, which a plain on-off flag would not manage.
        ConsentForm.Ask(_ => { });
        game.Run(1);
        Looking.First<ConsentForm>()!.Agree();
        double held_at = Clock.Time;
        game.Run(1);
        Assert.Equal((true, held_at), (Clock.Held, Clock.Time));

        game.Tap("House Card/Close", patience: 0);
        game.Run(1);
        Assert.False(Clock.Held);
        Assert.True(Clock.Time > held_at);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_return_from_the_background_shows_a_card_until_a_click_or_for_two_seconds(bool click)
    {
        using var game = Start();
        Assert.Null(Looking.First<HouseCard>());
        LeaveAndReturn(game);
        // The card stays for two seconds: it is still there at 1.8 s and gone at 2.1 s unless a
        // click has closed it sooner.
        game.Run(1.8f);
        Assert.NotNull(Looking.First<HouseCard>());

        if (click)
            game.Tap(Screen.Size / 2);
        else
            game.Run(0.3f);
        Assert.Null(Looking.First<HouseCard>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_aimed_at_the_launch_card_does_not_reach_the_gear_beneath_it(bool by_its_close)
    {
        using var game = new Session(new() { Save = MemorySave.AfterTutorial });
        game.Until(() => Looking.First<HouseCard>() is not null);
        // The place is noted while the card is up, because the later taps aim at the same point
        // after the card has gone.
        var close = Touching.Tappable("House Card/Close")!.UiRect.ScreenRect.Center;
        if (by_its_close)
        {
            game.Tap(close);
        }
        else
        {
            // The pointer only rests on the spot here, and the card leaves by itself within three
            // seconds.
            Pointer.Report(PointerAction.Move, close);
            game.Until(() => Looking.First<HouseCard>() is null, 3);
        }

        // The moment that the gear shows where the card was, the next click comes.
        game.Until(() => Pointer.HandlerAt<IClickHandler>(close) == Looking.Named("Settings").SingleOrDefault(), 3);
        game.Step(3);
        game.Tap(close);
        // A control that has just been uncovered ignores clicks until SettleSeconds have passed.
        // The tap before this wait is swallowed, and the one after it opens the settings.
        game.Run(Pointer.SettleSeconds);
        Assert.Empty(Looking.Active<UIP_Setting>());

        game.Tap(close);
        game.Run(0.5f);
        Assert.Single(Looking.Active<UIP_Setting>());
    }

    [Fact]
    public void A_return_during_a_rewarded_card_leaves_that_card_alone()
    {
        using var game = Start();
        game.Tap("reward/Show");
        LeaveAndReturn(game);
        // Three seconds outlast the two that a return card stays, so the card still open is the
        // rewarded one, and it can still pay.
        game.Run(3);
        Assert.Single(Looking.Active<HouseCard>());

        game.Tap("Claim");
        Assert.Contains(game.Log, entry => entry.Message == "reward succeed: reward");
    }

    [Theory]
    [InlineData("Yes", AdsState.Initialized)]
    [InlineData("No", AdsState.None)]
    public void The_consent_form_decides_whether_ads_start(string answer, AdsState state)
    {
        using var game = Start(new() { AsksForConsent = true });
        game.Tap($"Consent Form/{answer}");
        game.Run(1);
        Assert.Equal((state, false), (NetworkAdsManager.AdsStatus(), Clock.Held));
    }

    [Fact]
    public void The_panel_shows_both_interstitials_and_a_banner_that_takes_room()
    {
        using var game = Start();
        foreach (string kind in new[] { "inters", "native-inters" })
        {
            game.Tap($"{kind}/Keys");
            game.Tap($"Options/{kind}");
            game.Tap($"{kind}/Show");
            game.Tap("House Card/Close");
            Assert.Single(game.Log, entry => entry.Message.EndsWith($"show: {kind}"));
        }

        game.Tap("banner/Switch");
        Assert.Equal([270], BannerHeights());
        // An element that the layout ignores would take no room and let the banner cover its
        // neighbours.
        Assert.False(Looking.First<Layout>()!.m_layout_element.Ignored);
    }

    [Fact]
    public void The_collapsible_banner_expands_after_thirty_seconds()
    {
        using var game = Start();
        game.Tap("collapsible-banner/Switch");
        // The banner starts at a height of 150 and grows to 270 between 29.9 and 30.1 s. Switching
        // it off removes the view altogether.
        game.Run(29.9f);
        Assert.Equal([150], BannerHeights());
        game.Run(0.2f);
        Assert.Equal([270], BannerHeights());

        game.Tap("collapsible-banner/Switch");
        Assert.Empty(BannerHeights());
    }

    static Session Start(HouseAdService? provider = null)
    {
        // A null provider leaves the choice to the session, which then shows the house cards that
        // these tests look for.
        var game = new Session(new() { Scene = "Scenes/AdTest", Ads = provider });
        game.Run(2);
        return game;
    }

    static void LeaveAndReturn(Session game)
    {
        App.SetForeground(false);
        App.SetForeground(true);
        game.Step();
    }

    /// <summary>
    /// The query runs when the assertion enumerates it, so each call sees the banners of that
    /// moment.
    /// </summary>
    static IEnumerable<float> BannerHeights() => Looking.Active<HouseTipView>().Select(view => view.UiRect.Size.Y);
}
