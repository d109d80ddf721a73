/*
 * Sails into a stage with boss 9 and checks what is drawn during the fight. A Bot plays until the
 * boss is alive; then the test reads the bar or samples the damage numbers after each step.
 */
using Brask.Runtime;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Campaign;

/// <summary>What a boss fight shows: the boss's own bar, and numbers that can be read.</summary>
public sealed class BossFightTests
{
    [Theory]
    [InlineData("en", "The Crab King")]
    [InlineData("de", "Der Krabbenkönig")]
    public void A_boss_has_a_named_bar_at_the_top_that_follows_its_health_and_goes_with_it(string language, string name)
    {
        using var game = Sail(Voyages.AtSea(0) with { Device = new() { Language = language } }, new StageBoss { boss_id = 9 });
        var bar = Looking.First<BossHealthBar>()!;
        Assert.False(bar.m_bar.IsActive);

        new Bot(game).PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 0);
        // The bar gets two steps to notice the boss, and later two more to notice its death.
        game.Step(2);
        var boss = EnemyManager.Instance.enemies_alive.Single().Require<HealthGroupProperty>();
        Assert.True(bar.m_bar.IsActive);
        Assert.Equal(name, bar.m_name.Text);
        // Screen y grows upwards, so this is the distance in pixels from the top edge to the
        // middle of the bar.
        Assert.InRange(Screen.Height - bar.m_bar.Require<UiRect>().ScreenRect.Center.Y, 250, 420);
        Assert.DoesNotContain(boss.SceneObject.GetAllInChildren<UnitHealthBar>(), small => small.SceneObject.IsActive);

        // Health is set directly to a quarter, so the fill must read 0.25 after one step.
        boss.value = boss.max_value / 4;
        game.Step();
        Assert.Equal(0.25f, bar.m_health_fill.FillAmount, 0.01f);
        KillEnemies();
        game.Step(2);
        Assert.False(bar.m_bar.IsActive);
    }

    [Fact]
    public void Damage_numbers_on_a_boss_stay_few_and_none_is_drawn_smaller_than_30_pixels()
    {
        using var game = Sail(Voyages.AtSea(0, MemorySave.AfterTutorial.Veteran()), new StageBoss { boss_id = 9 });
        new Bot(game).PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 0);
        float smallest = float.MaxValue;
        int most = 0, shown = 0;
        game.Stepped += () =>
        {
            // Numbers that have faded to half or less no longer count, neither towards the crowd
            // nor towards the smallest size.
            var numbers = Looking.Active<FloatingNumber>().Where(number => number.SceneObject.Opacity > 0.5f).ToList();
            most = Math.Max(most, numbers.Count);
            shown += numbers.Count;
            foreach (var number in numbers)
                smallest = Math.Min(smallest, PixelHeight(number));
        };
        game.Run(6);

        // Without a single number, smallest would keep its starting value and the size check would
        // pass for nothing.
        Assert.True(shown > 0);
        Assert.True(smallest >= 30, $"A number was {smallest:0} px tall.");
        Assert.True(most <= 4, $"{most} numbers at once.");
    }

    /// <summary>
    /// Projects two points one unit apart to find the pixels in a unit, then scales the height of
    /// the digits' box by it. At 100 pixels a unit, a box 0.3 high would measure 30.
    /// </summary>
    static float PixelHeight(FloatingNumber number)
    {
        var camera = Camera.Main!;
        float pixelsPerUnit = camera.WorldToScreen(Vector3.UnitX).X - camera.WorldToScreen(Vector3.Zero).X;
        return Combat.Digits.Box(number).Height * pixelsPerUnit;
    }
}
