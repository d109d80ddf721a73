/*
 * Plays out one day's fight and brings in its enemies. OnStage starts the mini-games and the
 * music, then hands over to FightWaves or FightBoss by the type of current_stage. Both introduce a
 * wave, send in its enemies through SendIn, poll in WaitWinWave until none is alive, then mark the
 * wave as passed. They share m_current_wave_index, which the wave strip and the check for the
 * run's last wave read. A false result means that the run was stopped, and the caller leaves at
 * once.
 */
namespace Brask.Runtime;

public partial class CampaignManager
{
    const float FightMusicDelay = 2;
    const float CameraMoveSeconds = 0.3f;
    const float CameraSettleSeconds = 1;
    const float BossSinkingSeconds = 3;

    static readonly IReadOnlyList<float> mini_game_delays = [5, 10];

    int m_current_wave_index;

    public override Task Spawn(
        Vector3 position, float delay, int enemy_index, Role role, Side side, int stage_index, CancellationToken token) =>
        SendIn(position, delay, enemy_index, role, side, stage_index, token);

    /// <summary>Sends in one of today's enemies from the start of its lane.</summary>
    public Task Spawn(float delay, int enemy_index, Role role, Side side, CancellationToken token) =>
        SendIn(null, delay, enemy_index, role, side, m_current_stage_index, token);

    static SceneObject InstantiateEnemy(SceneObject template) => template.Inactive().Copy();

    static async Task PlaySong(CancellationToken token)
    {
        if (await AwaitableUtility.WaitForSeconds(FightMusicDelay, token))
            Audio.NextSong();
    }

    /// <summary>Whatever is awaited here holds back a wave's enemies; waves come without an introduction.</summary>
    static Task IENewWave() => Task.CompletedTask;

    /// <summary>The same for a boss, which the camera's move introduces.</summary>
    static Task IENewBossWave() => Task.CompletedTask;

    /// <summary>False when the run was stopped first.</summary>
    async Task<bool> WaitWinWave(CancellationToken token)
    {
        // Enemies must be in before this is called, as an empty list counts as a win. So does a
        // missing EnemyManager.
        while (EnemyManager.Instance is { enemies_alive.Count: > 0 })
            if (!await Wait.NextFrame(token))
                return false;
        // The loop checks the token only while enemies live, so a stop that comes with the last
        // death is caught here.
        if (token.IsCancellationRequested)
            return false;

        // The last of the last day's enemies wins the run, and no mini-game starts after it.
        if (m_current_stage_index == m_stages.Length - 1
            && (current_stage is not StageEnemy day || m_current_wave_index == day.waves_id.Length - 1))
            MiniFight.Instance?.Close();
        return true;
    }

    static async Task Frame(View view, CancellationToken token)
    {
        _ = CameraControl.Instance.Switch(view, CameraMoveSeconds, Ease.Linear, Ease.Linear);
        // The wait outlasts the 0.3-second move, so the view is applied once the camera has come
        // to rest.
        if (await AwaitableUtility.WaitForSeconds(CameraSettleSeconds, token))
            GameView.Instance.Apply();
    }

    /// <summary>False when the run was stopped during the fight.</summary>
    async Task<bool> OnStage(CancellationToken token)
    {
        on_stage_start?.Invoke();
        MiniFight.Instance?.Play(mini_game_delays[Rng.Range(0, mini_game_delays.Count)]);
        PlaySong(cts.Token).Forget();
        if (current_stage is StageEnemy waves && !await FightWaves(waves, token))
            return false;
        if (current_stage is StageBoss boss && !await FightBoss(boss, token))
            return false;
        // Only a day fought to its end gets here; a stopped run returns above, without
        // on_stage_end or the horn.
        MiniFight.Instance?.Dispose();
        Audio.NextSong();
        on_stage_end?.Invoke();
        Audio.Play("battle_viking_horn_call_far_02");
        return true;
    }

    async Task<bool> FightWaves(StageEnemy day, CancellationToken token)
    {
        Audio.Play("wave_enemy (1)");
        for (m_current_wave_index = 0; m_current_wave_index < day.waves_id.Length; m_current_wave_index++)
        {
            var load = LevelManager.LoadWave(day.waves_id[m_current_wave_index]);
            // Loading runs beside the strip's animation, so WaitForCompletion below has nothing
            // left to wait for.
            if (!await Together(token, load.Task, OnNewWave(token), IENewWave()))
                return false;
            // A wave that failed to load sends nobody in, and WaitWinWave then passes it as soon
            // as no enemy is left.
            if (load.Succeeded && !await Together(token, SpawnAll(load.WaitForCompletion(), token)))
                return false;
            if (!await WaitWinWave(token))
                return false;
            await OnWinWave(token);
            if (token.IsCancellationRequested)
                return false;
        }
        return true;
    }

    async Task<bool> FightBoss(StageBoss day, CancellationToken token)
    {
        Audio.Play("wave_boss (1)");
        // A boss day is a single wave, the first on the strip.
        m_current_wave_index = 0;
        if (!await Together(token, OnNewWave(token), IENewBossWave(), IEBossCam(token)))
            return false;
        await Spawn(0, day.boss_id, Role.Boss, Side.Left, token);
        if (token.IsCancellationRequested || !await WaitWinWave(token))
            return false;
        // The camera waits 3 seconds while the boss sinks and takes 1 to settle, so the day ends
        // no sooner than 4 seconds after the win.
        return await Together(token, OnWinWave(token), IEEnemyCam(token));
    }

    /// <summary>
    /// The delays run side by side: 0, 2 and 5 bring enemies in after 0, 2 and 5 seconds, not 0, 2
    /// and 7. Entry k of delay and side belongs to enemy k, so both need an entry for each enemy.
    /// </summary>
    IEnumerable<Task> SpawnAll(Wave wave, CancellationToken token) =>
        wave.enemies.Select((enemy, k) => Spawn(wave.delay[k], enemy, Role.Enemy, wave.side[k], token));

    Task OnNewWave(CancellationToken token) =>
        m_ui_wave_element.Current(m_current_wave_index)?.AsyncWaitForCompletion(token) ?? Task.CompletedTask;

    Task OnWinWave(CancellationToken token) =>
        m_ui_wave_element.Pass(m_current_wave_index)?.AsyncWaitForCompletion(token) ?? Task.CompletedTask;

    Task IEBossCam(CancellationToken token) => Frame(boss_view, token);

    async Task IEEnemyCam(CancellationToken token)
    {
        if (await AwaitableUtility.WaitForSeconds(BossSinkingSeconds, token))
            await Frame(enemy_view, token);
    }

    async Task SendIn(
        Vector3? position, float delay, int enemy_index, Role role, Side side, int stage_index, CancellationToken token)
    {
        var template = LevelManager.LoadEnemy(enemy_collection_path, zone_index_selected, enemy_index);
        // A run stopped during the delay creates no enemy.
        if (!await AwaitableUtility.WaitForSeconds(delay, token))
            return;

        var scale = new CampaignPowerScale { stage_scale = stage_scale, zone_scale = zone_scale, stage_index = stage_index };
        EnemyArrival.SendIn(InstantiateEnemy(template), scale, role, side, position);
    }
}
