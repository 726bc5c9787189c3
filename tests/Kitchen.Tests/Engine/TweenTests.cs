/*
 * Pins down how tweens and sequences behave over time: delays, easing, loops, callbacks, failures,
 * killing and completing. Tests build tweens on bare nodes, advance the clock with `RunFor` or
 * `RunFrames`, and compare positions with the callback names gathered in `_calls`. Expected values
 * depend on the default easing wherever a test does not set its own, so a change of that default
 * would alter them.
 */
namespace Kitchen.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndLeavesOtherAxesAlone()
    {
        var node = new Node(active: false);
        // The second delay replaces the first, or nothing would move within this test. The node is
        // inactive, yet its tween runs.
        var tween = node.TweenLocalMoveX(10, 1).Delay(9).Delay(0.5f)
            .OnStart(Note("start")).OnComplete(Note("a")).OnComplete(Note("b"));
        RunFor(0.25f);
        Assert.True(tween.IsPlaying);
        Assert.Empty(_calls);

        // The node moves during the delay, so the tween must start from 2, not from the 0 it had
        // when the tween was made.
        node.LocalPosition = new Vector3(2, 7, 0);
        RunFor(0.75f);
        // Half of the second has passed after the delay. The default ease gives 1 - 0.5² = 0.75,
        // and 2 + 0.75 × 8 = 8; Y keeps its 7.
        Near.Equal(new Vector3(8, 7, 0), node.LocalPosition);
        RunFor(0.5f);

        Assert.Equal(10, node.LocalPosition.X);
        Assert.False(tween.IsPlaying);
        Assert.Equal(["start", "a", "b"], _calls);
    }

    [Fact]
    public void EmptyTweensCompleteOnTheNextUpdateAndAFailingCallbackLosesNoOther()
    {
        // The first callback throws, but the second on the same sequence and the timer after it
        // must still run.
        Tween.Sequence().OnComplete(() => throw new InvalidOperationException("broken")).OnComplete(Note("sequence"));
        Tween.Timer(0).OnComplete(Note("timer"));
        Assert.Empty(_calls);

        RunFrames();

        ExpectError("broken");
        Assert.Equal(["sequence", "timer"], _calls);
    }

    [Fact]
    public void ATweenThatFailsToWriteStillEndsAndSoDoesItsSequence()
    {
        // The setter throws on writing, yet the tween still reports its end, which lets the
        // sequence go on to its next step.
        var broken = Tween.Over(0.5f, _ => throw new InvalidOperationException("broken")).OnComplete(Note("tween"));
        Tween.Sequence().Append(broken).AppendCallback(Note("next")).OnComplete(Note("sequence"));

        RunFor(0.5f);

        ExpectError("broken");
        Assert.Equal(["tween", "next", "sequence"], _calls);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ATweenCompletedFromItsOwnCallbackEndsOnceAtItsEndValue(bool fromUpdate, bool throughSequence)
    {
        var node = new Node();
        var move = node.TweenLocalMoveX(10, 1).OnComplete(Note("end"));
        var top = throughSequence ? Tween.Sequence().Append(move) : move;
        // The callback ends the tween, or the sequence around it, while that is still being
        // updated. Two frames are far less than its second, so reaching 10 proves the jump, and a
        // single "end" proves that the interrupted update did not finish it again.
        _ = fromUpdate ? move.OnUpdate(() => top.Kill(complete: true)) : move.OnStart(top.Complete);

        RunFrames(2);

        Assert.Equal((10, true), (node.LocalPosition.X, top.IsComplete));
        Assert.Equal(["end"], _calls);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1000f)]
    public void SequenceCallbacksFireOnceARoundInTimeOrderHoweverLongTheFrame(float timeScale)
    {
        // At 1000 one frame covers about 16.7 seconds, more than both rounds of 0.7, so all
        // callbacks fall due in a single update.
        Clock.TimeScale = timeScale;
        Tween.Sequence()
            .Append(Tween.Timer(0.7f).OnComplete(Note("e")))
            .Join(Tween.Sequence().AppendInterval(0.1f).AppendCallback(Note("b")).InsertCallback(0.3f, Note("d")))
            .InsertCallback(0.2f, Note("c"))
            .InsertCallback(0, Note("a"))
            .AppendCallback(Note("f"))
            .Loops(2)
            .OnComplete(Note("!"));

        RunFor(2);

        // Within a round a to d fall at 0, 0.1, 0.2 and 0.3. The nested sequence starts with the
        // timer it joins; e and f share 0.7 and keep the order in which they were added.
        Assert.Equal("abcdefabcdef!", string.Concat(_calls));
    }

    [Fact]
    public void AnEasedYoyoSequenceChainsItsValuesAndComesBack()
    {
        var node = new Node();
        Tween.Sequence()
            .Append(node.TweenMoveX(4, 0.5f).Ease(Ease.Linear))
            .Append(node.TweenMoveX(6, 0.5f).Ease(Ease.Linear))
            .Ease(Ease.OutQuad)
            .Loops(Tween.Endless, LoopMode.Yoyo);

        // Halfway, the outer ease gives 0.75, which is the middle of the second move: 5. The way
        // back retraces the same curve, so it passes 5 again; an ease begun afresh would give 2.
        foreach (var expected in new[] { 5, 6, 5, 0, 5, 6 })
        {
            RunFor(0.5f);
            Assert.Equal(expected, node.Position.X, 0.01f);
        }
    }

    [Fact]
    public void KillingByTargetSparesSequencesAndEndsAWaitWithoutCompleting()
    {
        var node = new Node();
        var waiting = WaitFor(node.TweenMoveX(5, 1).OnComplete(Note("killed")));
        Tween.Sequence().Append(node.TweenMoveY(5, 1).OnComplete(Note("nested")));

        // Reaches the lone tween but not the one that the sequence owns. No frame has run yet, so
        // X stays 0.
        node.KillTweens();
        RunFrames();
        Assert.True(waiting.IsCompleted);
        RunFor(1);

        Assert.Equal(new Vector3(0, 5, 0), node.Position);
        Assert.Equal(["nested"], _calls);

        static async Routine WaitFor(Tween tween) => await tween;
    }

    [Fact]
    public void CompletingRunsTheRestAtOnceEvenFromInsideOrWhenEndless()
    {
        var node = new Node();
        // Completing skips the delay and the endless loops, and writes the end value before the
        // call returns.
        node.TweenMoveX(3, 1).Delay(5).Loops(Tween.Endless).OnComplete(Note("endless")).Complete();
        Assert.Equal(3, node.Position.X);

        // Declared on its own so that the callback at 0.2 can complete the very sequence that is
        // running it.
        var sequence = Tween.Sequence();
        sequence.Append(node.TweenMoveY(4, 1)).InsertCallback(0.2f, sequence.Complete)
            .AppendCallback(Note("last")).OnComplete(Note("done"));
        RunFor(0.3f);

        Assert.Equal(4, node.Position.Y);
        Assert.Equal(["endless", "last", "done"], _calls);
    }

    [Fact]
    public void ShapedMotionsTakeTheirWayAndEndWhereTheyShould()
    {
        var (turned, spun, punched, jumped, led) = (new Node(), new Node(), new Node(), new Node(), new Node());
        turned.TweenRotate(new Vector3(0, 0, 350), 1).Ease(Ease.Linear);
        spun.TweenSpin(new Vector3(0, 0, 720), 1).Ease(Ease.Linear);
        Tween.Punch(() => punched.Position, value => punched.Position = value, Vector3.UnitX, 1.5f, vibrato: 1);
        jumped.TweenJump(new Vector3(4, 0, 0), 2, 1, 1);
        led.TweenPath([new(1, 1, 0), new(2, 0, 0)], 1).Ease(Ease.Linear);

        RunFor(0.5f);
        // A turn to 350 degrees takes the short way, to -10, so half of it is -5.
        Assert.Equal(-5, turned.Rotation.Z, 0.01f);
        // A spin keeps its full turns: half of 720 reads as 360, not 0.
        Assert.Equal(360, spun.LocalRotation.Z, 0.01f);
        // With a vibrato of 1 the punch is at full strength after a third of its 1.5 seconds, and
        // back at its start by the end.
        Near.Equal(Vector3.UnitX, punched.Position);
        Near.Equal(new Vector3(2, 2, 0), jumped.Position);
        // Both legs of the path are equally long, so half the time ends exactly at the corner.
        Near.Equal(new Vector3(1, 1, 0), led.Position);

        RunFor(1);
        Assert.Equal([Vector3.Zero, new(4, 0, 0), new(2, 0, 0)], [punched.Position, jumped.Position, led.Position]);
    }

    /// <summary>
    /// Only makes the callback; the name is added when the tween calls it.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
