using Brask.Desktop;
using Brask.Runtime.UI;
using SDL;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Desktop;

public sealed class MouseTests
{
    [Fact]
    public void A_release_of_another_button_than_the_left_does_not_end_its_press()
    {
        using var game = Open();
        game.Until(() => Touching.Tappable("Settings") is not null);
        var point = Touching.Tappable("Settings")!.UiRect.ScreenRect.Center;

        foreach (var (pressed, down) in new[] { (SDL3.SDL_BUTTON_LEFT, true), (SDL3.SDL_BUTTON_RIGHT, false) })
            Click(pressed, down, point);
        game.Run(1);
        Assert.Null(Looking.First<UIP_Setting>());

        Click(SDL3.SDL_BUTTON_MIDDLE, true, point);
        Click(SDL3.SDL_BUTTON_LEFT, false, point);
        game.Run(1);
        Assert.NotNull(Looking.First<UIP_Setting>());
    }

    static void Click(int button, bool down, Vector2 point)
    {
        if (FrameLoop.FingerOf(new SDL_MouseButtonEvent { button = (byte)button, down = down }) is { } action)
            Pointer.Report(action, point);
    }
}
