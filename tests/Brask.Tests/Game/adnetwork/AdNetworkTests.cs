/*
 * Plays the ad manager against ScriptedAds, which holds each load open until the test answers or
 * fails it. A test usually calls Start, so that the AdTest scene has asked for its ads, then
 * settles those requests by unit id and checks counts, callbacks, log and reports. The provider is
 * a field, and xUnit makes a new instance for each case, so no requests carry over from one to the
 * next.
 */
using Havrel.Ads.Runtime;
using Havrel.NetworkAds.Runtime;

namespace Brask.Tests.AdNetwork;

public sealed class AdNetworkTests
{
    const string Launch = "house/launch";
    const string Return = "house/return";
    const string Reward = "house/reward";
    const string Interstitial = "house/interstitial";

    readonly ScriptedAds ads = new();

    /// <summary>
    /// The error rows still allow requests, so an error by itself has to stop the loading. The last
    /// row has no error but forbids requests.
    /// </summary>
    [Theory]
    [InlineData("no answer", null, true)]
    [InlineData(null, "no form", true)]
    [InlineData(null, null, false)]
    public void Without_consent_nothing_loads_and_a_reward_fails_at_once(string? consent_error, string? form_error, bool allowed)
    {
        var provider = new ScriptedAds { ConsentError = consent_error, FormError = form_error, CanRequestAds = allowed };
        using var game = new Session(new() { Scene = "Scenes/AdTest", Ads = provider, Strict = false });
        // Eleven seconds outlast the longest retry interval, ten seconds, so a delayed load would
        // show up in Requests as well.
        game.Run(11);
        game.Tap("reward/Show");

        Assert.Empty(provider.Requests);
        Assert.Equal("reward failed: reward", game.Log[^1].Message);
        // With no fault, SingleOrDefault gives a default entry whose message is null, which
        // matches the row without errors.
        Assert.Equal(consent_error ?? form_error, game.Faults.SingleOrDefault().Message);
    }

    [Theory]
    [InlineData(Reward, 1)]
    [InlineData(Interstitial, 3)]
    [InlineData("house/banner", 3)]
    [InlineData(Launch, 10)]
    [InlineData(Return, 10)]
    public void A_failed_load_is_retried_at_a_steady_interval(string unit, float seconds)
    {
        using var game = Start();
        game.ExpectError("no fill");
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            // The failure starts the wait. The count must stand still until 0.1 s before the
            // interval ends and rise by 0.1 s after it, and the same span in each round rules out
            // a growing delay. The first load and three retries make the four counted at the end.
            ads.Fail(unit);
            game.Run(seconds - 0.1f);
            Assert.Equal(attempt, ads.Count(unit));
            game.Run(0.2f);
        }

        Assert.Equal(4, ads.Count(unit));
    }

    [Fact]
    public void An_ad_that_fails_to_show_calls_back_and_is_replaced()
    {
        using var game = Start();
        var (rewarded, interstitial) = (ads.Answer(Reward), ads.Answer(Interstitial));
        List<string> heard = [];
        Ads<IReward>.Get("reward").Show(() => heard.Add("failed"), () => heard.Add("paid"));
        // The callback counts loads as it runs, so the text "2 loads" proves that the replacement
        // was requested before the caller heard that the ad was over.
        Ads<IInters>.Get("inters").Show(() => heard.Add($"over after {ads.Count(Interstitial)} loads"), load_new_ads: true);
        rewarded.FailToShow();
        interstitial.FailToShow();

        Assert.Equal(["failed", "over after 2 loads"], heard);
        Assert.Equal(2, ads.Count(Reward));
    }

    [Fact]
    public void Revenue_is_reported_in_single_precision_and_not_for_a_last_interstitial()
    {
        using var game = Start();
        var (rewarded, interstitial) = (ads.Answer(Reward), ads.Answer(Interstitial));
        Ads<IReward>.Get("reward").Show(null, null);
        Ads<IInters>.Get("inters").Show(null, load_new_ads: false);
        // A payment without a value makes no report. The amount 1500 is in millionths, so it is
        // reported as 0.0015, and the comparison with 0.0015f widened to double holds only if the
        // value went through single precision.
        rewarded.Pay(null);
        rewarded.Pay(new(1500, "EUR"));
        // This ad was shown with load_new_ads false, so its payment must add no second report and
        // its closing must start no second load.
        interstitial.Pay(new(1500, "EUR"));
        interstitial.Close();

        var report = Assert.Single(game.Reports);
        Assert.Equal(0.0015f, (double)report["revenue"]!);
        Assert.Equal("""{"ad_unit":"house/reward","ad_type":"Rewarded"}""", report["parameters"]!.ToJsonString());
        Assert.Equal(1, ads.Count(Interstitial));
    }

    [Fact]
    public void Skip_releases_all_but_rewarded_ads_and_drops_late_answers()
    {
        using var game = Start();
        var (rewarded, interstitial, launch) = (ads.Answer(Reward), ads.Answer(Interstitial), ads.Answer(Launch));
        NetworkAdsManager.Skip();
        // The return ad's request was still open when Skip ran. Its answer comes too late and must
        // not make an ad available.
        ads.Answer(Return);
        Ads<IReward>.Get("reward").Show(null, null);

        Assert.True(interstitial.Disposed && launch.Disposed);
        Assert.False(Ads<NetworkAdsAppFocus>.Get("app-open-return").IsAdAvailable);
        Assert.Equal(1, rewarded.Shows);
    }

    [Fact]
    public void Skip_before_the_start_leaves_only_rewarded_ads_to_load()
    {
        using var game = new Session(new() { Scene = "Scenes/AdTest", Ads = ads });
        // Skip comes before the first step, while the scene has not yet asked for any ad.
        NetworkAdsManager.Skip();
        game.Step(3);

        Assert.Equal(Reward, Assert.Single(ads.Requests).Unit);
    }

    [Fact]
    public void After_its_time_out_the_launch_ad_neither_retries_nor_takes_an_answer()
    {
        using var game = Start();
        var launch = Ads<NetworkAdsAppOpen>.Get("app-open");
        ads.Fail(Launch);
        launch.TimeOut();
        // The wait runs past the ten-second retry of the launch unit. The answer then goes to the
        // request that had failed, as it is still the latest one for the unit.
        game.Run(11);
        ads.Answer(Launch);

        Assert.Equal(1, ads.Count(Launch));
        Assert.False(launch.IsAdAvailable);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void A_return_shows_one_ad_that_is_less_than_four_hours_old(int hours, bool stale)
    {
        using var game = Start();
        var held = ads.Answer(Return);
        // This moves the clock from the session's options by hours without playing any frames. At
        // three hours the held ad is shown on return; at five it is passed over and a new one is
        // requested.
        game.Options.Clock.Advance(TimeSpan.FromHours(hours));
        App.SetForeground(true);
        game.Step();
        Assert.Equal(stale ? 0 : 1, held.Shows);

        // In the stale case the replacement is shown as soon as it arrives. Closing the shown ad
        // leads to another load, whose ad must stay unshown until the next return.
        var shown = stale ? ads.Answer(Return) : held;
        shown.Close();
        Assert.Equal((1, 0), (shown.Shows, ads.Answer(Return).Shows));
    }

    [Fact]
    public void A_unit_id_says_what_is_missing()
    {
        using var game = Start();
        // A missing piece is reported as text in place of the id, so callers get a string and no
        // exception.
        Assert.Equal(Launch, AdsConfigs.UnitIdCache("app-open", typeof(NetworkAdsAppOpen)));
        Assert.Equal("not found id for key rum", AdsConfigs.UnitIdCache("rum", typeof(NetworkAdsAppOpen)));
        Assert.Equal("missing attribute", AdsConfigs.UnitIdCache("reward", typeof(string)));
        Assert.Equal("missing file configuration", AdsConfigs.UnitIdCache("reward", typeof(Unconfigured)));
    }

    Session Start()
    {
        // Three steps are enough for the first requests, since ScriptedAds answers the consent
        // calls and the start at once.
        var game = new Session(new() { Scene = "Scenes/AdTest", Ads = ads });
        game.Step(3);
        return game;
    }

    [AdsConfigs("nowhere", "reward")]
    sealed class Unconfigured;
}
