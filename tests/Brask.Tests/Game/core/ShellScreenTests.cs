/*
 * Drives the screens around the game by tapping them as a player would: settings, language, the
 * tab bar and the pause. Open starts a session past the tutorial in the scene asked for. What
 * should be stored is checked after a relaunch, and a change of language is checked by comparing
 * the texts switched in place with those of a fresh start in the new language.
 */
using Brask.Runtime;
using Brask.Runtime.UI.Navigator;
using Havrel.UIManager.Runtime;
using Sablo.Utils;
using Tarsin.Core;
using Tarsin.UI;
using Tarsin.UIElement;

namespace Brask.Tests.Core;

public sealed class ShellScreenTests
{
    [Fact]
    public void Sound_and_vibration_survive_a_relaunch()
    {
        using var game = Open(SceneAddress.Home);
        game.Tap("Settings");
        game.Tap("music/Switch");
        game.Tap("vibration/Switch");

        game.Relaunch();
        // Forgets the vibrations from before the relaunch, so the tap below shows whether the
        // stored choice holds.
        game.Impacts.Clear();
        game.Tap("Settings");
        game.Run(0.3f);

        // Music is silenced at -80 decibels while the sound mixer, whose switch was not touched,
        // stays at 0.
        Assert.Equal((-80, 0), (Decibels("Mixers/Music"), Decibels("Mixers/Sound")));
        Assert.Empty(game.Impacts);
        Assert.Equal([false, true, false], Looking.Active<UIE_Toggle>().Select(toggle => toggle.m_active.IsActive));
    }

    [Fact]
    public void A_change_of_language_redraws_every_visible_text_and_survives_a_relaunch()
    {
        using var game = Open(SceneAddress.Home);
        game.Tap("Settings");
        game.Tap("Current");
        game.Tap("Language/de");
        game.Tap("Language/Close");
        game.Run(0.3f);
        var switched = VisibleTexts();
        Assert.Contains("Einstellungen", switched);

        game.Relaunch();
        game.Tap("Settings");
        game.Run(0.5f);
        // After the relaunch all texts are built in German from the start, so any text that missed
        // the switch would differ here.
        Assert.Equal(VisibleTexts(), switched);
    }

    [Theory]
    [InlineData("Shop", true)]
    [InlineData("Shop", false)]
    [InlineData("Ship", true)]
    [InlineData("Ship", false)]
    [InlineData("Adventure", false)]
    public void A_page_follows_a_change_of_language_whether_it_is_open_or_not(string tab, bool stays_open)
    {
        using var game = Open(SceneAddress.Home);
        game.Tap($"Tab Bar/{tab}");
        game.Run(1);
        // Another page is opened so that the tested one is hidden while the language changes. Ship
        // needs a different place to go, as it is the usual one.
        if (!stays_open)
            game.Tap(tab == "Ship" ? "Tab Bar/Shop" : "Tab Bar/Ship");
        foreach (string step in new[] { "Settings", "Current", "Language/de", "Language/Close", "Setting/Close" })
            game.Tap(step);
        var switched = TextsOfPage();

        game.Relaunch();
        Assert.Equal(TextsOfPage(), switched);

        // Goes to the page first, so a hidden page is read once it is shown again. Sorting keeps
        // the order of the labels in the scene out of the comparison.
        List<string> TextsOfPage()
        {
            game.Tap($"Tab Bar/{tab}");
            game.Run(3);
            // The shop's tips slide by themselves, so which of them is in view depends on the time alone.
            var still = Looking.Active<Label>()
                .Where(label => label.SceneObject.GetInParents<ItemSlidablePanelContainer>() is null);
            return [.. still.Select(label => label.Text).Order()];
        }
    }

    /// <summary>
    /// The region is dropped, so es-MX selects es, and an empty entry counts as none stored. An
    /// unknown stored code leads to English and not to the language of the system.
    /// </summary>
    [Theory]
    [InlineData("es-MX", "", "es")]
    [InlineData("fr", "", "en")]
    [InlineData("es", "de", "de")]
    [InlineData("es", "xx", "en")]
    public void The_stored_language_goes_before_that_of_the_system(string system, string stored, string selected)
    {
        var save = new MemorySave().With("language", stored);
        var device = new DeviceInfo { Language = system };
        using var game = new Session(new() { Scene = LaunchOptions.EmptyScene, Save = save, Device = device });
        game.Step();
        Assert.Equal(selected, Localization.Selected.Code);
    }

    [Fact]
    public void Exactly_the_current_page_shows_however_fast_the_tabs_are_tapped()
    {
        using var game = Open(SceneAddress.Home);
        game.Run(0.5f);
        Assert.Equal([identify.campaign.Popup], Looking.Active<IPopup>());

        // The taps are queued without a frame in between, so pages are still switching when the
        // next tap comes. Ship, the last, must win.
        foreach (string tab in new[] { "Shop", "Adventure", "Ship" })
        {
            var middle = Touching.Tappable($"Tab Bar/{tab}")!.UiRect.ScreenRect.Center;
            Touching.QueueTap(middle);
        }

        game.Run(0.5f);
        // This tab has no page yet: it shows a notice and leaves the ship's page open.
        game.Tap("Tab Bar/Clan");
        game.Run(0.5f);
        Assert.Equal([identify.team_manager.Popup], Looking.Active<IPopup>());
        Assert.True(Looking.Shows("Coming soon"));
    }

    [Fact]
    public void Of_two_switches_in_one_frame_the_second_wins_and_the_first_leaves_nothing_open()
    {
        using var game = Open(SceneAddress.Home);
        game.Run(0.5f);
        var (shop, ship) = (Touching.Tappable("Tab Bar/Shop")!, Touching.Tappable("Tab Bar/Ship")!);

        // The handlers are called directly because both switches have to fall in the same frame.
        shop.Require<UI_Navigator_Tab>().OnPointerClick(default);
        ship.Require<UI_Navigator_Tab>().OnPointerClick(default);
        game.Run(0.5f);
        Assert.Equal([identify.team_manager.Popup], Looking.Active<IPopup>());
    }

    [Fact]
    public void The_pause_stops_the_game_and_leads_back_to_it_or_home()
    {
        using var game = Open(SceneAddress.Campaign);
        game.Tap("Pause");
        // The time is read after one more frame, when the pause is in force.
        game.Step();
        double paused_at = Clock.Time;
        game.Tap("Pause Game/Home");
        game.Tap("No");
        game.Tap("Resume");
        // Neither the question about going home nor its refusal may let time run on. It moves
        // again after Resume, which the check below the next tap shows.
        Assert.Equal(paused_at, Clock.Time);

        game.Tap("Pause");
        Assert.True(Clock.Time > paused_at);
        game.Tap("Pause Game/Home");
        game.Tap("Yes");
        game.Until(() => game.Log.Exists(entry => entry.Message == "[Loading...] In Game => Home"), 1);
        // The pause has to end with the scene it belonged to, or the home screen would stand
        // still.
        Assert.Equal((SceneAddress.Home, false), (Scenes.Current, Clock.Pause.IsOn));
    }

    static Session Open(string scene) => new(new() { Save = MemorySave.AfterTutorial, Scene = scene });

    static float Decibels(string mixer) => Assets.Load<MixerSetting>(mixer).m_audio_mixer.Decibels;

    /// <summary>
    /// Texts without a letter, such as plain numbers, are left out, as they say nothing about the
    /// language.
    /// </summary>
    static List<string> VisibleTexts() =>
        [.. Looking.VisibleLabels().Select(label => label.Text).Where(text => text.Any(char.IsLetter))];
}
