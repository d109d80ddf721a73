/*
 * Shows a cloud at each strike, then fires a bolt from beneath it once the gathering time is over.
 * RunLighting does the waiting and the placing, and Flash does the damage. A single
 * TempestLighting, spawned with the skill, serves for all the bolts and is switched off between
 * them.
 */
using Brask.Runime.Stuffs;
using Brask.Runtime;

namespace Brask.Runime;

/// <summary>Gathers a cloud, which sends lightning down on one enemy.</summary>
public sealed class TempestSkill : TimedSkill
{
    const float GatheringSeconds = 0.8f;
    const float BoltSeconds = 0.5f;

    /// <summary>Where the cloud gathers, in shares of the play area.</summary>
    static readonly Vector2 CloudSpot = new(0.25f, 0.85f);

    static readonly Vector3 BelowCloud = new(0, -2, 0);

    readonly TempestSkillCreator tuning;
    readonly TempestLighting strike;

    /// <summary>
    /// The bolt falls that long after the strike begins, so the gathering time comes off the
    /// interval: a cooldown of 5 gives the base 4.2.
    /// </summary>
    public TempestSkill(TempestSkillCreator tuning) : base(tuning, tuning.cooldown - GatheringSeconds)
    {
        this.tuning = tuning;
        strike = PoolUtility.SpawnIngameObject(tuning.lighting.Transform, Vector3.Zero, Quaternion.Identity)
            .Require<TempestLighting>();
        strike.SceneObject.SetActive(false);
    }

    /// <summary>
    /// RunLighting reads the play area from the view, so there is no strike without one.
    /// </summary>
    protected override bool CanStrike => base.CanStrike && GameView.Instance.Exists();

    protected override Task Strike(CancellationToken token) => RunLighting(token);

    async Task RunLighting(CancellationToken token)
    {
        var area = GameView.Instance.rect;
        // In an area 8 by 16 whose lower corner is (-4, -8), the cloud stands at (-2, 5.6).
        var cloud = PoolUtility.SpawnVFX(tuning.cloud, (area.Min + area.Size * CloudSpot).WithZ(), Quaternion.Identity);
        if (!await AwaitableUtility.WaitForSeconds(GatheringSeconds, token))
            return;
        // Burst draws the bolt from this position, so it has to be set before Flash.
        strike.Transform.Position = cloud.Transform.Position + BelowCloud;
        // Flash takes no token, so once the bolt has begun, a cancelled strike does not keep it
        // from being switched off.
        Flash().Forget();
    }

    async Task Flash()
    {
        strike.SceneObject.SetActive(true);
        // Worked out as the bolt falls, so stacks gained while the cloud gathered count, and
        // before Burst, which deals it. A rating of 200, a share of 0.5 and three stacks give 300.
        strike.lighting_damage = Damage.Of(ShipDps * tuning.atk_percent * stack_count);
        strike.Burst();
        await AwaitableUtility.WaitForSeconds(BoltSeconds);
        strike.SceneObject.SetActive(false);
    }
}

/// <summary>Tunes a <see cref="TempestSkill"/>.</summary>
public sealed class TempestSkillCreator : StrikeSkillCreator
{
    public ParticleEmitter cloud = null!;

    /// <summary>Carries a <see cref="TempestLighting"/>.</summary>
    public SceneObject lighting = null!;

    public override ISkill CreateSkill() => new TempestSkill(this);
}
