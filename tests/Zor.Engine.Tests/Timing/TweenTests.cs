/*
 * Checks where tweens stand at a given time, how they loop and complete, and which of them survive
 * KillAll. The tweens made by To all drive the single value field, so a test advances the manual
 * or the game clock and reads that field.
 */
namespace Zor.Engine.Tests.Timing;

public sealed class TweenTests : IDisposable
{
    private readonly Simulation sim = new();
    private float value;

    private Tweens Tweens => sim.World.Tweens;

    public void Dispose() => sim.Dispose();

    [Theory]
    [InlineData(new[] { 8.5f }, 5, 5)]
    [InlineData(new[] { 2.5f, 3.5f, 2.5f }, 5, 5)]
    [InlineData(new[] { -2f, 1f }, 0, 0)]
    [InlineData(new[] { -2f, 2.25f }, 2.5f, 0)]
    public void TheManualClockGivesTheSamePlaceHoweverItIsStepped(float[] steps, float expected, int turns)
    {
        var seen = 0;
        // One turn takes 3 seconds: up to 10, a pause, down to 0, with a count after each move. At
        // 8.5 seconds two turns have given 4 counts, the third has added one, and the value is
        // halfway down at 5.
        Tweens.Sequence(null).Then(To(10, 1)).Then(() => seen++).Pause(1).Then(To(0, 1)).Then(() => seen++)
            .Loops(Tween.Forever).On(TweenClock.Manual);
        // The game's clock must not move a tween on the manual one, or the expected values would
        // shift.
        sim.Run(1);

        // Negative time is owed, not dropped: -2 and then 2.25 leave 0.25 seconds, which gives 2.5
        // on the way up.
        foreach (var step in steps) Tweens.AdvanceManual(step);

        Assert.Equal(expected, value, 3);
        Assert.Equal(turns, seen);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 2.5f, 10)]
    [InlineData(LoopStyle.Yoyo, 7.5f, 0)]
    [InlineData(LoopStyle.Incremental, 12.5f, 20)]
    public void LoopsFollowTheirStyle(LoopStyle style, float inSecondLoop, float atEnd)
    {
        var completions = 0;
        // The delay counts once, so at 2.25 seconds the second loop is a quarter done: 2.5 from
        // the start, 10 - 2.5 = 7.5 backwards, or 10 + 2.5 = 12.5 added on.
        To(10, 1).Delayed(1).Loops(2, style).On(TweenClock.Manual).OnComplete(() => completions++);

        Tweens.AdvanceManual(2.25f);
        Assert.Equal(inSecondLoop, value, 3);
        Tweens.AdvanceManual(9);
        Tweens.AdvanceManual(9);
        Assert.Equal((atEnd, 1), (value, completions));
    }

    [Fact]
    public void KillingAllSparesProtectedTweens()
    {
        var pulse = To(1, 1).Loops(Tween.Forever);
        var transition = Tweens.Sequence(null).Then(To(5, 1)).Protected();

        Tweens.KillAll();
        sim.Run(1.1f);

        Assert.False(pulse.IsActive);
        Assert.True(transition.IsComplete);
        Assert.Equal(5, value);
    }

    [Fact]
    public void EveryEaseJoinsItsEndsWithoutAJump()
    {
        // A limit of 0.05 per thousandth still allows very steep curves, but not a gap where two
        // pieces of one meet.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i / 1000f}");
        Assert.Equal(0.9375f, Ease.OutQuart.At(0.5f));
    }

    /// <summary>
    /// The start is read when the tween begins, not when it is made: in a sequence, To(0, 1) after
    /// To(10, 1) runs from 10.
    /// </summary>
    private Tween To(float end, float seconds) => Tweens.To(null, () => value, set => value = set, end, seconds).Eased(Ease.Linear);
}
