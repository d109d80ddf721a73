/*
 * Checks how a hit becomes lost shield and health, a number on screen, buffs and a flash. Each
 * test places a dummy unit in the arena that the class shares and disposes, then hits it through
 * its DamageReceiver or lowers its health directly. Results are read from the unit's group
 * properties and the texts in the scene, and the arena's clock is stepped only where an effect
 * takes time.
 */
using Brask.Runtime;
using Brask.Runtime.Combat.HitStrategy;

namespace Brask.Tests.Combat;

public sealed class DamageTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Row one: defence 100 halves 120 to 60 and durability 0.5 halves that to 30. Row two: a
    /// shield of 20 takes its part of 50, and only the 30 that reaches health is shown. Row three:
    /// the shield takes it all, so its loss of 50 is shown. Row four: both kinds of damage add up
    /// in one number.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.5f, 120, 0, 0, 970, "30")]
    [InlineData(20, 0, 0, 50, 0, 0, 970, "30")]
    [InlineData(80, 0, 0, 50, 0, 30, 1000, "50")]
    [InlineData(0, 0, 0, 40, 10, 0, 950, "50")]
    public void A_blow_passes_defence_and_durability_then_the_shield(
        long shield, long defence, float durability, float blow, float piercing, float shieldLeft, float healthLeft, string shown)
    {
        var unit = Arena.Dummy(new() { hp = 1000, shield = shield, defend = defence, durability = durability });

        unit.Require<DamageReceiver>().OnHit(new() { damage = new() { shield_damage = blow, health_damage = piercing } });

        Assert.Equal(
            (shieldLeft, healthLeft), (unit.Require<ShieldGroupProperty>().value, unit.Require<HealthGroupProperty>().value));
        Assert.Equal(shown, Assert.Single(Looking.Active<WorldText>()).Text);
    }

    /// <summary>
    /// A rate of 1 makes the critical certain: 100 attack × 1.2 amp × 2 = 240. The creator's own
    /// modifier list must stay empty, or criticals would pile up from hit to hit.
    /// </summary>
    [Fact]
    public void A_critical_hit_is_amplified_scaled_and_shown_as_one()
    {
        var creator = Scenes.Place(new SceneObject("Gun",
            [.. new Content.UnitStats { attack = 100, amp = 0.2f, critical_rate = 1, critical_damage_scale = 2 }.Components(),
                new HitCreator()]))
            .Require<HitCreator>();
        creator.OnInspectorValidate();

        Arena.Dummy(new() { hp = 1000 }, x: 2, y: 3).Require<DamageReceiver>().OnHit(creator.CreateHit());

        var number = Assert.Single(Looking.Active<WorldText>());
        Assert.Equal(("240!", new Vector3(2, 4, 0)), (number.Text, number.Transform.Position));
        Assert.Empty(creator.hit_modifiers);
    }

    [Fact]
    public void Partial_hits_each_start_from_the_same_damage_and_stop_with_their_target()
    {
        var unit = Arena.Dummy(new() { hp = 1000, defend = 100 });
        var losses = Arena.Losses(unit.Require<HealthGroupProperty>());
        var hit = new Hit { damage = Damage.Of(120), hit_modifiers = [new HitCriticalModifier { critical_damage_scale = 3 }] };

        // 120 × 3 is 360, halved by defence to 180 and split in four gives 45. Were the modifier
        // applied again to its own result, the second part would be 135.
        var hits = new MultipleHit { m_hit_count = 4 }.Trigger(unit, hit);
        arena.Game.Until(() => losses.Count == 3);
        // The target goes before the fourth part, and the task must still complete without a
        // fault.
        unit.Destroy();
        arena.Game.Until(() => hits.IsCompletedSuccessfully);

        Assert.Equal([45, 45, 45], losses);
    }

    [Fact]
    public void The_dead_take_no_damage_but_still_get_buffs_which_stack_by_id()
    {
        var unit = Arena.Dummy(new() { hp = 10 });
        unit.Require<HealthGroupProperty>().value = 0;
        var hit = new Hit { source = unit, damage = Damage.Of(5), buff_creators = [new Mark(), new Mark()] };

        unit.Require<DamageReceiver>().OnHit(hit);

        Assert.Empty(Looking.Active<WorldText>());
        var buffs = unit.Require<BuffManager>();
        var mark = (Mark)Assert.Single(buffs.buffs);
        // The first Mark counts 1 in OnAdd, and the second, having the same ID, raises that one to
        // 2 instead of joining the list.
        Assert.Equal((2, unit), (mark.Stacks, mark.Target));
        buffs.Clear();
        Assert.Equal((0, 0), (mark.Stacks, buffs.buffs.Count));
    }

    [Fact]
    public void A_flash_swallows_the_hits_that_come_during_it_and_ends_with_its_unit()
    {
        var unit = Arena.Dummy(new() { hp = 100 });
        var (paint, health) = (new Material(), unit.Require<HealthGroupProperty>());
        unit.Add(new HitVisual { m_material = paint });

        health.value--;
        arena.Game.Run(0.07f);
        Assert.InRange(paint.GetFloat(Material.HitEffectBlend), 0.35f, 0.5f);
        health.value--;
        // By now 0.19 s have passed since the first hit but only 0.12 s since the second, so the
        // flash must not have started over.
        arena.Game.Run(0.12f);
        Assert.Equal(0, paint.GetFloat(Material.HitEffectBlend));

        health.value--;
        Assert.True(paint.GetFloat(Material.HitEffectBlend) > 0);
        // No frame is stepped here: switching the unit off has to clear the blend at once.
        unit.SetActive(false);
        Assert.Equal(0, paint.GetFloat(Material.HitEffectBlend));
    }

    sealed class Mark : IBuff, IBuffCreator<Mark>, IIdentifyer, IStackable
    {
        public int Stacks { get; private set; }
        public int ID => 7;
        public SceneObject Source { get; set; } = null!;
        public SceneObject Target { get; set; } = null!;

        public Mark Create() => new();
        public bool OnAdd() => TryAddStack();
        public void OnRemove() => Stacks = 0;
        public bool IsNegative() => false;
        public StackType StackType() => Runtime.StackType.Overwrite;
        public int MaxStack() => 5;
        public bool TryAddStack() => ++Stacks > 0;
    }
}
