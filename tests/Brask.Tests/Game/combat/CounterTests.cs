/*
 * Checks two on-screen counters bound to one health pool: one shows its maximum and counts towards
 * it, the other shows value and maximum with a fill bar. The test changes the stat behind the pool
 * and steps the session to see when the labels follow.
 */
using Brask.Runtime;
using Brask.Runtime.UI;

namespace Brask.Tests.Combat;

public sealed class CounterTests
{
    [Fact]
    public void Counters_run_up_from_nothing_and_turn_from_the_number_shown()
    {
        using var game = Session.Empty();
        var unit = Arena.Dummy(new() { hp = 1500 });
        var (health, stat) = (unit.Require<HealthGroupProperty>(), unit.Require<HealthProperty>());
        var (total, caption, fill) = (new Label(), new Label(), new Image());
        Scenes.Place(Ui.Screen("Hud", 0).Holding(
            Ui.Node("Total", total).As(out var plate)
                .With(new UIE_MaxValue_GroupProperty
                {
                    group = health,
                    m_text = total,
                    punch_rect = plate.Transform,
                    m_max_duration = 1,
                }),
            Ui.Node("Bar", caption, fill).As(out var bar).With(new UIE_ValuePerMaxValue_GroupProperty
            {
                m_group = health,
                m_text = caption,
                m_image = fill,
                punch_rect = bar.Transform,
                m_max_duration = 1,
            })));

        game.Run(0.2f);
        Assert.InRange(int.Parse(total.Text), 400, 700);
        Assert.Equal("1,500/1,500", caption.Text);

        stat.base_value = 120;
        health.value = 30;
        game.Step(2);
        // Two frames after the change the number must still be near where it was; a restart from
        // 1,500 or from 0 would fall outside the range.
        Assert.InRange(int.Parse(total.Text), 400, 700);
        game.Run(1);
        Assert.Equal(
            ("120", "30/120", 0.25f, Vector3.One), (total.Text, caption.Text, fill.FillAmount, plate.Transform.LocalScale));

        // No frame runs after this, so zero must show at once, and the fill must be 0 although 0 /
        // 0 has no value.
        stat.base_value = 0;
        Assert.Equal(("0", "0/0", 0), (total.Text, caption.Text, fill.FillAmount));
    }
}
