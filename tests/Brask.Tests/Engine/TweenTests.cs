/*
 * Runs tweens and sequences on a box in a scene, stepping the game by hand and checking where the
 * box ends up and which callbacks were heard. Callbacks add to Heard, and AssertHeard compares
 * what has come in since the previous check, so the order of runs and checks matters.
 */
namespace Brask.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    /// <summary>
    /// Placed in the scene on first use, then kept for the rest of the test.
    /// </summary>
    Transform Box => field ??= Scenes.Place(new("box")).Transform;

    [Fact]
    public void A_tween_reads_its_start_on_the_next_update_and_eases_out()
    {
        Box.TweenX(20, 1);
        Box.Position = new(10, 0, 0);
        Game.Step(30);
        // Thirty steps are half of the second, where easing out has covered 1 - 0.5² = 0.75 of the
        // way: 10 + 0.75 × 10 = 17.5. A start read at creation would give 15.
        Assert.Equal(17.5f, Box.Position.X, 0.01f);
    }

    [Fact]
    public void A_sequence_appends_joins_and_nests_in_unscaled_time()
    {
        Clock.TimeScale = 0;
        var sequence = new Sequence(Box).Unscaled()
            .AppendCallback(() => Heard.Add("begin"))
            .Append(Box.TweenX(4, 0.5f))
            .Join(new Sequence().AppendInterval(0.5f).Append(Box.TweenY(2, 0.5f).Relative().OnComplete(() => Heard.Add("inner"))))
            .AppendCallback(() => Heard.Add($"at {Box.Position.X} {Box.Position.Y}"));
        var finished = Wait.Until(() => !sequence.IsActive);

        Game.Run(0.9f);
        AssertHeard("begin");
        Game.Run(0.2f);
        AssertHeard("inner, at 4 2");
        Assert.True(finished.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(true, "step, done")]
    [InlineData(false, "done")]
    public void Completing_jumps_to_the_end(bool withCallbacks, string heard)
    {
        new Sequence(this).Append(Box.TweenX(4, 1)).AppendCallback(() => Heard.Add("step")).OnComplete(() => Heard.Add("done"));
        // The tween now belongs to the sequence, so killing by Box must not stop it, and X still
        // reaches 4.
        Tweens.Kill(Box);
        Tweens.Complete(this, withCallbacks);
        Game.Run(2);
        Assert.Equal(4, Box.Position.X);
        AssertHeard(heard);
    }

    [Fact]
    public void A_sequence_ends_quietly_when_what_it_moves_is_gone()
    {
        var sequence = new Sequence().Append(Box.TweenX(4, 1)).AppendCallback(() => Heard.Add("too late"));
        Game.Step(5);
        Box.SceneObject.Destroy();
        Game.Run(2);
        Assert.False(sequence.IsActive);
        AssertHeard("");
    }

    [Fact]
    public void Loops_run_back_and_forth_or_start_over()
    {
        // One pass takes 0.5 s, so 1.2 s covers forward, back and part of a third pass. Without a
        // count it loops until killed, and that kill must not add "..".
        Tweens.Typing(Box, "..", 0.5f, Heard.Add).Eased(Ease.Linear).Looping(yoyo: true);
        Game.Run(1.2f);
        Tweens.Kill(Box, complete: true);
        AssertHeard(", ., .., ., , .");

        new Sequence().AppendCallback(() => Heard.Add("lap")).Append(Box.TweenX(1, 0.3f)).Looping(3);
        Game.Run(2);
        AssertHeard("lap, lap, lap");
    }

    [Fact]
    public void Punches_and_shakes_move_and_come_back_to_rest()
    {
        Box.PunchScale(new(0.5f), 0.4f);
        Box.ShakePosition(0.4f, 1);
        Game.Step(5);
        Assert.True(Box.LocalScale.X > 1.3f && Box.Position.Length() > 0.5f);
        Game.Run(1);
        // Compared without tolerance: both must end exactly on the values they started from.
        Assert.Equal((Vector3.One, Vector3.Zero), (Box.LocalScale, Box.Position));
    }
}
