using Brask.Runtime;

namespace Brask.Harness;

/// <summary>Finds the way from any screen to the zone picker of Home, by taps alone.</summary>
public static class WayHome
{
    const float Beat = 0.5f;

    static readonly IReadOnlyList<string> closers =
        ["House Card/Close", "GachaPopup/Back", "Close", "Open All", "Win Campaign/Home", "Lose Campaign/Home"];

    static readonly IReadOnlyList<string> givingUp = ["Warning Back To Home/Yes", "Pause Game/Home", .. closers, "Pause"];

    /// <summary>The picker of a locked zone has no button to play, but always one that leads back.</summary>
    public static bool IsThere => Scenes.Current == SceneAddress.Home
        && (Touching.Tappable("Campaign/Play") ?? Touching.Tappable("Campaign/Previous")) is not null;

    /// <param name="giveUp">Whether a run under way is left through the pause popup, or played to its end.</param>
    /// <returns>False when Home was not reached in the time that the longest run takes.</returns>
    public static bool GoHome(this Session game, bool giveUp)
    {
        var bot = new Bot(game) { Pace = Beat };
        for (double end = game.Seconds + Bot.LongestRun; !IsThere;)
        {
            if (game.Seconds > end)
                return false;
            if (Exit(giveUp ? givingUp : closers) is { } exit)
                game.Tap(exit);
            double next = game.Seconds + Beat;
            bot.PlayUntil(() => game.Seconds > next);
        }

        return true;
    }

    static SceneObject? Exit(IReadOnlyList<string> names) =>
        names.Select(Touching.Tappable).FirstOrDefault(button => button is not null)
        ?? Looking.Active<Runtime.UI.CardGachaItem>().Find(card => !card.is_opened && card.SceneObject.CanBeTapped)?.SceneObject
        ?? Touching.Tappable("Tab Bar/Adventure");
}
