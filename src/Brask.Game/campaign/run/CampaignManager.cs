using Brask.Runtime.UI;

namespace Brask.Runtime;

/// <summary>Plays one run of the selected zone, from its first day to a win or a loss.</summary>
public partial class CampaignManager : GameManager
{
    const float FailureNoticeSeconds = 2.5f;

    public UIE_Wave m_ui_wave_element = null!;
    public CampaignAnimator campaign_animator = null!;
    public SceneObject m_win_game_element = null!;
    public SceneObject m_lose_game_element = null!;
    public View enemy_view = null!;
    public View boss_view = null!;

    protected readonly List<int> blessing_ids = [];
    protected ZoneRankingData zone_data = new();
    protected int play_times;

    /// <summary>Ended when the scene closes.</summary>
    readonly Lifespan cts = new();

    /// <summary>Cancelled when the run is decided, and ended when the scene closes.</summary>
    readonly Lifespan m_days = new();

    double start_time;
    EnemyCollectionPath enemy_collection_path = null!;
    IStage[] m_stages = [];
    Stories m_stories = null!;
    SkillList skill_list = null!;
    float zone_scale;
    float stage_scale;

    public static Action? on_stage_start;
    public static Action? on_stage_end;

    /// <summary>Raised with the skill id of each blessing that the player takes.</summary>
    public static Action<int>? on_choose_blessing;

    public Zone Zone { get; private set; } = null!;

    public IStage current_stage => m_stages[m_current_stage_index];

    /// <summary>The index of today, which is also the number of days cleared.</summary>
    public int m_current_stage_index { get; private set; }

    static TeamInGame Team => Player.Instance.team_entity;

    public override float ZoneScale() => zone_scale;

    protected override void OnStart() => Steered(Run).Forget();

    protected override void OnDestroy()
    {
        m_days.End();
        cts.End();
        RestoreMusic();
        on_choose_blessing -= OnChooseBlessing;
        base.OnDestroy();
    }

    protected virtual void LoadScale()
    {
        var row = LevelManager.LoadZoneScale().WaitForCompletion().datas[zone_index_selected];
        (zone_scale, stage_scale) = (row.zone_scale, row.stage_scale);
    }

    protected virtual void LoadDistribution()
    {
        play_times = PlayerPlayTimesTracker.GetValue(zone_index_selected);
        zone_data = LevelManager.LoadLevelDistribution().WaitForCompletion()
            .Draw(LevelManager.LoadZoneRanking().WaitForCompletion(), play_times);
    }

    protected virtual Zone LoadZone() => LevelManager.LoadZone(zone_data.zone).WaitForCompletion();

    protected virtual Stories LoadStories() => Zone.stories[zone_data.story];

    protected virtual Background LoadZoneBackground() =>
        LevelManager.LoadCampaignBackground(zone_index_selected).WaitForCompletion().Copy().Require<Background>();

    async Task Run(CancellationToken token)
    {
        Prepare();
        if (!await AwaitableUtility.WaitForSeconds(Loader.Instance.animation.duration_open, token))
            return;
        Team.Require<HealthGroupProperty>().on_group_property_changed += OnPlayerHealthChanged;
        OnBeginGame();
        await IEPlay(m_days.Token);
    }

    /// <summary>A part of the run that faults takes the player home, so that no run is left standing where it broke.</summary>
    async Task Steered(Func<CancellationToken, Task> part)
    {
        try
        {
            await part(cts.Token);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            await Abandon();
        }
    }

    void Prepare()
    {
        m_win_game_element.SetActive(false);
        m_lose_game_element.SetActive(false);
        m_ui_wave_element.Active(false, 0).Complete();
        start_time = Clock.Time;
        LoadScale();
        LoadDistribution();
        Zone = LoadZone();
        campaign_animator.Init(LoadZoneBackground());
        m_stages = Zone.stages;
        m_stories = LoadStories();
        enemy_collection_path = LevelManager.LoadEnemyPath().WaitForCompletion();
        skill_list = Zone.skills.GetRandomElement()!;
        BlessingManager.Instance.Set(skill_list.ids);
        on_choose_blessing += OnChooseBlessing;
    }

    /// <summary>A run that cannot go on says so and takes the player home.</summary>
    async Task Abandon()
    {
        m_days.Cancel();
        Toast.Instance.Notify(i18n.Get(i18n.text_game.voyage_failed), Toast.Type.Error);
        if (await AwaitableUtility.WaitForSeconds(FailureNoticeSeconds, cts.Token))
            Loader.Instance.Load(SceneAddress.Home);
    }

    void OnChooseBlessing(int id) => blessing_ids.Add(id);
}
