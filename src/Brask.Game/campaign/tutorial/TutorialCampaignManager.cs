/*
 * Replaces the campaign's loading, reward and logging for the tutorial run. InitPreset draws a
 * pair of numbers, of which the first picks the zone to load; a story is then drawn from that
 * zone. Both numbers of the pair go to the analytics when the run is won or lost.
 */
using Tarsin.Economy;

namespace Brask.Runtime;

/// <summary>A new player's first run: a short zone with a lent crew, and a fixed reward however it ends.</summary>
public sealed class TutorialCampaignManager : CampaignManager
{
    const int TutorialLevel = -1;

    public IResource[] resources = [];
    public StepChooseBlessing step = null!;

    /// <summary>Which tutorial zone is played, and with which team. It is drawn once for each launch.</summary>
    public static (int Pattern, int Equipment) CurrentPreset { get; set; }

    protected override int LevelId => TutorialLevel;

    [OnLaunch]
    public static void InitPreset() => CurrentPreset = new[] { (0, 1), (0, 0), (1, 1), (1, 0) }.GetRandomElement();

    protected override void LoadDistribution() => zone_data = new() { id = TutorialLevel, zone = CurrentPreset.Pattern };

    protected override Zone LoadZone() => LevelManager.LoadTutorialZone(zone_data.zone).WaitForCompletion();

    /// <summary>
    /// The drawn index is kept in zone_data as well as used for the lookup, so the zone must be
    /// loaded first.
    /// </summary>
    protected override Stories LoadStories() => Zone.stories[zone_data.story = Rng.Range(0, Zone.stories.Length)];

    protected override Background LoadZoneBackground() =>
        Assets.Load<SceneObject>(LevelManager.TutorialBackground).Copy().Require<Background>();

    /// <summary>
    /// The wait ends when the step's prompt is typed out, not when a blessing is taken.
    /// </summary>
    protected override Task FirstTutorialCompleted(CancellationToken token) => Wait.Until(() => step.ButtonShowed, token);

    /// <summary>
    /// The level of -1 makes the end popup show its new-world text in place of a zone and day. The
    /// resources listed there are the same array that is collected.
    /// </summary>
    protected override void ProcessEndGame<T>(T popup)
    {
        (popup.index_zone_passed, popup.resources) = (TutorialLevel, resources);
        Collector.Collect(handler: null, resources);
    }

    protected override void LogWinGame()
    {
        base.LogWinGame();
        AnalyticsLogUtil.LogTutorialComplete(CurrentPreset.Pattern, CurrentPreset.Equipment, AnalyticsParam.TUT_WIN);
    }

    protected override void LogLoseGame()
    {
        base.LogLoseGame();
        AnalyticsLogUtil.LogTutorialComplete(CurrentPreset.Pattern, CurrentPreset.Equipment, AnalyticsParam.TUT_LOSE);
    }
}
