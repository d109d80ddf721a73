using System.Runtime.CompilerServices;
using Brask.Runtime;
using Brask.Runtime.UI.Element;
using Havrel.UIManager.Runtime;

namespace Brask.Harness;

/// <summary>How a run ended.</summary>
/// <param name="Days">The days that it cleared.</param>
/// <param name="Seconds">How long it took the player.</param>
public readonly record struct RunResult(bool Won, int Days, double Seconds);

/// <summary>A sensible player on the main road of the game. It looks at the screen and acts only through the pointer.</summary>
public sealed class Bot(Session game)
{
    public const float LongestRun = 30 * 60;

    double nextLook;
    bool rolled;

    /// <summary>The seconds that it takes to read before each tap.</summary>
    public float Pace { get; init; } = 1.5f;

    public bool PlaysMiniGames { get; init; } = true;

    public MiniGamePlayer MiniGames { get; init; } = new();

    /// <summary>Takes the first blessing of every offer, unread, and never rolls again.</summary>
    public bool TakesFirstOffer { get; init; }

    public static CampaignManager? Run => GameManager.Instance as CampaignManager;

    static bool IsBehindCurtain => Loader.Instance.m_canvas_group.BlocksPointer;

    static int Shown => CampaignManager.current_zone_index_selected;

    static IPopup? TopPopup => PopupManager.Instance is { } host && host.TryPeek(out var top) ? top : null;

    static UI_EndGame_Campaign? EndPopup => TopPopup as UI_EndGame_Campaign;

    /// <summary>Waits out the launch, and plays the tutorial when the game starts there. Returns how that went.</summary>
    public RunResult? ReachHome()
    {
        game.Until(() => Scenes.Current is SceneAddress.Home or SceneAddress.Tutorial && !IsBehindCurtain);
        return Scenes.Current == SceneAddress.Tutorial ? FinishRun() : null;
    }

    /// <summary>From Home through one run of a zone and back.</summary>
    public RunResult Play(int zone)
    {
        SetSail(zone);
        return FinishRun();
    }

    public void Browse(int zone)
    {
        game.Tap("Tab Bar/Adventure");
        Turns.Repeat($"browsing to zone index {zone}", Math.Abs(zone - Shown), () => Shown != zone,
            () => game.Tap(Shown < zone ? "Campaign/Next" : "Campaign/Previous"), () => $"zone index {Shown} shown");
    }

    public void SetSail(int zone)
    {
        if (zone > CampaignManager.zone_index_unlocked)
            throw new SessionException($"Zone index {zone} is still locked.");
        Browse(zone);
        game.Tap("Campaign/Play");
        game.Until(() => Scenes.Current == SceneAddress.Campaign, 5, "at sea (is there energy enough?)");
    }

    /// <summary>Plays the run under way to its end, and goes home.</summary>
    public RunResult FinishRun()
    {
        var result = PlayToTheEnd();
        game.Tap(EndPopup!.SceneObject.Part("Home"));
        game.Until(() => Scenes.Current == SceneAddress.Home && !IsBehindCurtain);
        return result;
    }

    /// <summary>Plays the run under way until its end popup opens.</summary>
    public RunResult PlayToTheEnd()
    {
        double start = game.Seconds;
        PlayUntil(() => EndPopup is not null);
        return new(EndPopup is UIP_Win_Campaign, Run!.m_current_stage_index, game.Seconds - start);
    }

    public void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.Until(() => condition() || Act(), LongestRun, what);

    /// <summary>What a run waits for the player to tap, or null.</summary>
    SceneObject? Choice()
    {
        if (TopPopup is UIP_ChooseBlessing offer)
            return Consider(offer);
        rolled = false;
        if (Run is TutorialCampaignManager && Looking.Active<StepIntro>().Find(step => step.m_hand.IsActive) is { } remark)
            return remark.m_button.SceneObject;
        return EventManager.Instance is { AwaitsTap: true } events ? events.m_ui_button_event.SceneObject : null;
    }

    /// <summary>The best card, or once in each offer the roll button.</summary>
    SceneObject Consider(UIP_ChooseBlessing offer)
    {
        if (TakesFirstOffer)
            return offer.m_blessings[0].SceneObject;
        var best = offer.m_blessings.MaxBy(card => Taste.Of(card.metadata))!;
        if (rolled || Taste.Of(best.metadata) >= Taste.Decent || !offer.m_btn_roll.SceneObject.CanBeTapped)
            return best.SceneObject;
        rolled = true;
        return offer.m_btn_roll.SceneObject;
    }

    /// <summary>Does one frame's worth of playing; never ends the wait that it is part of.</summary>
    bool Act()
    {
        if (PlaysMiniGames)
            MiniGames.Play();
        if (game.Seconds < nextLook)
            return false;
        nextLook = game.Seconds + Pace;
        if (Choice() is { CanBeTapped: true } target)
            Touching.QueueTap(target.UiRect.ScreenRect.Center);
        return false;
    }
}
