/*
 * Checks what a launch settles: the frame rate, the daily reset and the area left free by a notch.
 * Each test builds its own Session from a device, a clock or a save, because these are handed over
 * at launch. The results are then read from static members such as App and TimerService.
 */
using Brask.Runtime.Timer;
using Havrel.Core.Runtime;

namespace Brask.Tests.Core;

public sealed class StartUpTests
{
    /// <summary>
    /// Memory below 3000, graphics memory below 500 or the exact chip name "Adreno 330" gives 30.
    /// Unknown memory does not lower the rate. Otherwise the display decides: 5994 / 100 rounds to
    /// 60, 0 / 0 falls back to 60, and 60 / 0 ends as int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(2999, 8000, "Fast", 60, 1, 30)]
    [InlineData(8000, 499, "Fast", 60, 1, 30)]
    [InlineData(8000, 8000, "Adreno 330", 60, 1, 30)]
    [InlineData(3000, 500, "Adreno (TM) 330", 5994, 100, 60)]
    [InlineData(null, null, "", 120, 1, 60)]
    [InlineData(null, null, "", 75, 1, 75)]
    [InlineData(null, null, "", 0, 0, 60)]
    [InlineData(null, null, "", 60, 0, int.MinValue)]
    public void The_frame_rate_suits_the_device(int? memory, int? graphics, string chip, int numerator, int denominator, int rate)
    {
        var device = new DeviceInfo
        {
            SystemMemoryMegabytes = memory,
            GraphicsMemoryMegabytes = graphics,
            GraphicsName = chip,
            RefreshRate = (numerator, denominator),
        };
        using var game = new Session(new() { Scene = LaunchOptions.EmptyScene, Device = device });
        Assert.Equal(rate, App.TargetFrameRate);

        game.ExpectError("The display is chosen at launch, and only then.");
        // Both arguments differ from what the launch chose wherever sync is on, so unchanged
        // values show that the call was refused.
        App.ChooseDisplay(rate + 1, verticalSync: false);
        Assert.Equal((rate, rate != 30), (App.TargetFrameRate, App.VerticalSync));
    }

    // The launch is at noon UTC; far from UTC, the local day turns over on the other side of the noon.
    [Theory]
    [InlineData(11.9, 0, 0)]
    [InlineData(12.1, 1, 0)]
    [InlineData(-30, 0, 0)]
    [InlineData(11.9, 0, 11)]
    [InlineData(12.1, 1, -11)]
    public void A_new_day_begins_at_midnight_UTC_and_is_told_once(double hours_after_noon, int told, int zone)
    {
        // In zone 11 the launch is at 23:00 local time, so 11.9 hours cross the local midnight but
        // not the UTC one, and nothing is told. A clock set back by 30 hours tells nothing either.
        using var game = new Session(new() { Scene = LaunchOptions.EmptyScene, Clock = new WallClock().InZone(zone) });
        game.Step();
        game.Relaunch(TimeSpan.FromHours(hours_after_noon));

        Assert.Equal(told, TimesTold());
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData("yesterday")]
    public void An_unreadable_time_is_logged_and_does_not_stop_the_daily_reset(object stored)
    {
        var save = new MemorySave().With(TimerService.LastPlayUtcKey, stored);
        using var game = new Session(new() { Scene = LaunchOptions.EmptyScene, Save = save });

        Assert.Equal(1, TimesTold());
        Assert.Contains(game.Log, entry => entry.Message.Contains(TimerService.LastPlayUtcKey));
        // The unreadable value has been replaced by the present time, so the next launch has
        // something to compare with.
        Assert.Equal(Clock.UtcNow, TimerService.LoadTime(TimerService.LastPlayUtcKey));
    }

    [Theory]
    [InlineData(true, 0.9625f)]
    [InlineData(false, 1)]
    public void Only_a_handheld_gives_way_to_its_notch(bool handheld, float top)
    {
        // The safe area ends at 50 + 2260 = 2310 of 2400, which is 0.9625. The 50 at the bottom is
        // ignored, since only the top cutout is asked for.
        var device = new DeviceInfo { IsHandheld = handheld, Resolution = new(1080, 2400), SafeArea = new(0, 50, 1080, 2260) };
        using var game = new Session(new() { Scene = LaunchOptions.EmptyScene, Device = device });
        var area = Scenes.Place(Ui.Node("Area", new SafeArea { cutout = SafeArea.Cutout.Top }).Filling()).UiRect;

        Assert.Equal((Vector2.Zero, new Vector2(1, top)), (area.AnchorMin, area.AnchorMax));
    }

    /// <summary>
    /// Registering after the launch still tells the listener of a new day, and registering it a
    /// second time must not tell it again.
    /// </summary>
    static int TimesTold()
    {
        var listener = new DayCounter();
        TimerService.Register(listener);
        TimerService.Register(listener);
        return listener.Days;
    }

    sealed class DayCounter : ITimerListener
    {
        public int Days { get; private set; }

        public void OnDayChange() => Days++;
    }
}
