/*
 * Checks each ease's curve against a table of its lowest and highest value. The theory takes its
 * rows from Shapes, and a second test fails when an ease is missing from that table.
 */
namespace Brask.Tests.Engine;

public sealed class EaseTests
{
    /// <summary>Each ease's lowest and highest value over the whole change: where it dips below 0 or overshoots 1.</summary>
    public static TheoryData<Ease, float, float> Shapes => new()
    {
        { Ease.Linear, 0, 1 },
        { Ease.Step, 0, 1 },
        { Ease.InSine, 0, 1 },
        { Ease.OutSine, 0, 1 },
        { Ease.InOutSine, 0, 1 },
        { Ease.InQuad, 0, 1 },
        { Ease.OutQuad, 0, 1 },
        { Ease.InOutQuad, 0, 1 },
        { Ease.InCubic, 0, 1 },
        { Ease.OutCubic, 0, 1 },
        { Ease.InOutCubic, 0, 1 },
        { Ease.InBack, -0.0998f, 1 },
        { Ease.OutBack, 0, 1.0998f },
        { Ease.InOutBack, -0.0499f, 1.0499f },
        { Ease.OutBounce, 0, 1 },
        { Ease.OutElastic, 0, 1.4146f },
    };

    [Theory, MemberData(nameof(Shapes))]
    public void An_ease_runs_from_0_to_1_within_its_dip_and_overshoot(Ease ease, float lowest, float highest)
    {
        const int Samples = 10_000;
        // Samples + 1 points take in both ends: i = 0 gives 0 and i = 10,000 gives exactly 1.
        var values = Enumerable.Range(0, Samples + 1).Select(i => ease.At(i / (float)Samples)).ToList();

        Assert.Equal(0, ease.At(0));
        Assert.Equal(1, ease.At(1));
        // A step jumps, so it is spared the check that the curve is still near its ends just
        // inside them.
        if (ease != Ease.Step)
        {
            Assert.Equal(0, ease.At(0.0001f), 0.002f);
            Assert.Equal(1, ease.At(0.9999f), 0.002f);
        }
        Assert.Equal(lowest, values.Min(), 0.002f);
        Assert.Equal(highest, values.Max(), 0.002f);
    }

    [Fact]
    public void Every_ease_has_its_shape_in_the_table()
    {
        var tabled = Shapes.Select(row => (Ease)row[0]);
        // Equality also fails on an ease that is listed twice, since the sorted rows must match
        // the enum one for one.
        Assert.Equal(Enum.GetValues<Ease>(), tabled.Order());
    }
}
