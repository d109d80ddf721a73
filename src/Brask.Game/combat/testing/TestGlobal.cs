/*
 * Drives a test battle in two ways. On waking it switches off the enemies found in the scene; on
 * start, Release waits, gathers the inactive ones, moves the camera and promotes them if a boss
 * view is set, then lets them enter. Separately, Spawn loads an enemy by index and sends a copy
 * in, with a power scale made from the two public scale fields.
 */
namespace Brask.Runtime;

/// <summary>Runs the test scene: lets the enemies placed in it in by their lanes, and spawns more on request.</summary>
[ExecutionOrder(-299)]
public sealed class TestGlobal : GameManager
{
    const float ReleaseDelay = 0.4f;
    const float CameraSeconds = 0.5f;

    public float zone_scale = 1;
    public float stage_scale = 1;

    /// <summary>When set, the camera moves here first and the placed enemies enter as bosses.</summary>
    public View? boss_view;

    /// <summary>
    /// Stays 1 whatever zone_scale holds; here that field takes effect through the power scale
    /// built in Spawn.
    /// </summary>
    public override float ZoneScale() => 1;

    public void Spawn(int index) => Spawn(new(-3, 0, 0), 0, index, Role.Enemy, Side.Right, 1, CancellationToken.None).Forget();

    public override async Task Spawn(
        Vector3 position, float delay, int enemy_index, Role role, Side side, int stage_index, CancellationToken token)
    {
        // Requested before the wait so that loading can overlap the delay; the result is awaited
        // once the delay has passed.
        var template = LevelManager.LoadEnemy(enemy_index);
        if (!await AwaitableUtility.WaitForSeconds(delay, token))
            return;
        var scale = new CampaignPowerScale { stage_scale = stage_scale, zone_scale = zone_scale, stage_index = stage_index };
        EnemyArrival.SendIn(InstantiateEnemy(await template), scale, role, side, position);
    }

    public static SceneObject InstantiateEnemy(SceneObject template) => template.Inactive().Copy();

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var enemy in Scenes.FindAll<EnemyProperty>())
            enemy.SceneObject.SetActive(false);
    }

    protected override void OnStart() => Release(SceneTokenSource.Instance.Token).Forget();

    async Task Release(CancellationToken token)
    {
        if (!await AwaitableUtility.WaitForSeconds(ReleaseDelay, token))
            return;
        // Searched after the delay, so an enemy that has been activated in the meantime is left
        // out.
        var waiting = Scenes.FindAll<EnemyProperty>().FindAll(enemy => !enemy.SceneObject.IsActive);
        if (boss_view is not null)
        {
            if (!await CameraControl.Instance.Switch(boss_view, CameraSeconds, Ease.OutBack, Ease.OutBack)
                    .AsyncWaitForCompletion(token))
                return;
            GameView.Instance.Apply();
            // The role is set before Enter is called, so the enemy is already a boss when it comes
            // in.
            waiting.ForEach(enemy => enemy.role = Role.Boss);
        }
        waiting.ForEach(enemy => enemy.Enter());
    }
}
