namespace Pulsefront.Engine.Tests.Tweening;

public sealed class TweenTests : Stage
{
    private float _value;

    [Fact]
    public void ATweenNeverActsInsideItsCallAndReadsItsStartAtItsFirstStep()
    {
        ValueTo(10, 1).Eased(Ease.Linear);
        _value = 6;

        Frames(seconds: 0.25f);

        Assert.Equal(7, _value, 0.001f);
    }

    [Fact]
    public void ATweenWithoutLengthSetsItsEndOnceAndOneMadeInItsCallbackWaitsAFrame()
    {
        Tween.To(0, 5, 0, value => Script.Add($"{value}")).OnComplete(() => Tween.After(0, Note("next")));
        Expect();
        Frames();
        Expect("5");
        Frames(2);
        Expect("next");
    }

    [Theory]
    [InlineData(0.1f, 0.02f, 50, 10)]
    [InlineData(0.01f, 0.1f, 10, 100)]
    [InlineData(0, 0.1f, 7, 7)]
    [InlineData(1, 1 / 60f, 6000, 100)]
    public void ALoopingTimerFiresEveryPeriodAndCatchesUp(float period, float frame, int frames, int expected)
    {
        var (timer, sequence) = (0, 0);
        Tween.Every(period, () => timer++);
        Tween.Sequence().Wait(period).Call(() => sequence++).Loop();

        Frames(frames, frame);

        Assert.Equal((expected, expected), (timer, sequence));
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWhenOneFrameCoversItAll()
    {
        Tween.Sequence().Call(Note("first"))
            .Then(ValueTo(1, 0.1f)).With(Tween.After(0.05f, Note("joined")))
            .Wait(0.1f).Call(() => Script.Add($"at {_value}"))
            .OnComplete(Note("done"));

        Frames(seconds: 0.3f);

        Expect("first", "joined", "at 1", "done");
    }

    [Fact]
    public void KillingRunsNoCompletionAndIsSafeInsideACallback()
    {
        Tween.Sequence().Call(Tween.KillAll).Call(Note("rest of the sequence")).OnComplete(Note("completion"));
        Tween.After(0, Note("later tween"));

        Frames(3);

        Expect();
    }

    [Fact]
    public void SpeedAChangedEndAndARestartAreHonoured()
    {
        var tween = ValueTo(10, 5).SpeedBased().Eased(Ease.Linear).OnComplete(Note("arrived"));
        Frames(50);
        Assert.Equal(5, _value, 0.01f);

        tween.ChangeEnd(0);
        Frames(50);
        Expect("arrived");

        tween.Restart();
        Frames(25);
        Assert.Equal(2.5f, _value, 0.01f);
    }

    // A timer that waits long goes unread between its steps; it must still fire in the very frame that stepping it in every
    // frame would, whatever changes its course meanwhile, from outside a pass or from another tween's callback within one.
    [Theory]
    [InlineData("nothing", 50)]
    [InlineData("a pause of ten frames", 60)]
    [InlineData("a restart", 70)]
    [InlineData("a restart by an earlier tween's callback", 69)]
    [InlineData("a restart by a later tween's callback", 70)]
    [InlineData("a pause of ten frames by an earlier tween's callback", 61)]
    [InlineData("a pause of ten frames by a later tween's callback", 60)]
    [InlineData("a kill", 0)]
    [InlineData("its owner's end", 0)]
    public void AWaitingTimerFiresInTheFrameThatItsTimeRunsOutAfter(string change, int frame)
    {
        var owner = Scene.Child();
        var isPause = change.StartsWith("a pause", StringComparison.Ordinal);
        var changed = (Tween?)null;
        void ByCallback() => (isPause ? (Action)changed!.Pause : changed!.Restart)();
        if (change.EndsWith("by an earlier tween's callback", StringComparison.Ordinal))
        {
            Tween.After(0.4f, ByCallback);
        }
        var fired = 0;
        var firedIn = 0;
        var timer = changed = Tween.After(1, () => firedIn = fired).TiedTo(owner);
        if (change.EndsWith("by a later tween's callback", StringComparison.Ordinal))
        {
            Tween.After(0.4f, ByCallback);
        }
        for (fired = 1; fired <= 100; fired++)
        {
            Frames();
            if (fired == 19)
            {
                Assert.Equal(0.38f, timer.Elapsed, 0.001f);
            }
            if (fired == 20)
            {
                Act(change, timer, owner);
            }
            if (fired == 30 && isPause)
            {
                timer.Play();
            }
        }

        Assert.Equal(frame, firedIn);
    }

    [Fact]
    public void ADelayedTweenReadsItsStartAtTheStepThatEndsTheDelay()
    {
        ValueTo(10, 1).Delayed(0.5f).Eased(Ease.Linear);
        Frames(10);
        _value = 6;

        Frames(55, 0.01f);

        Assert.Equal(7, _value, 0.01f);
    }

    [Fact]
    public void AClipShowsItsStartAtOnceAndEndsOnItsLastValues()
    {
        var node = Scene.Child().At(1, 1);
        var player = Scene.Add(new ClipPlayer(
            new Clip("Go", 1).Move(node, [new(2, 0), new(0, 3)]).During(0.5f, 1).Active(node, false)));

        player.Play("Go");
        Assert.Equal(new Vector3(3, 0, 1), node.Position);
        Frames(24);
        Assert.True(node.IsActive);
        Frames(26);

        Assert.Equal((new Vector3(1, 0, 4), false, false), (node.Position, node.IsActive, player.IsPlaying()));
    }

    // The step that wakes a tween from its delay must show it as stepping it in every frame would: a value tween at its
    // start, and a sequence's steps at their own times.
    [Fact]
    public void TheFrameThatEndsADelayShowsTheStartOfWhatWasDelayed()
    {
        ValueTo(10, 1).Delayed(0.5f).Eased(Ease.Linear);
        var (frame, calledIn, shownAtDelayEnd) = (0, 0, float.NaN);
        Tween.Sequence().Wait(0.3f).Call(() => calledIn = frame).Delayed(0.5f);
        for (frame = 1; frame <= 50; frame++)
        {
            Frames();
            shownAtDelayEnd = frame == 25 ? _value : shownAtDelayEnd;
        }

        Assert.Equal((0f, 40), (MathF.Round(shownAtDelayEnd, 2), calledIn));
    }

    // Its own call is made in the step that is credited its parked seconds; a pause there must not credit them again.
    [Fact]
    public void ATimerPausedByItsOwnCallWaitsAWholePeriodOncePlayedAgain()
    {
        var (frame, fired) = (0, new List<int>());
        Tween timer = null!;
        timer = Tween.Every(1, () =>
        {
            fired.Add(frame);
            if (fired.Count == 1)
            {
                timer.Pause();
            }
        });
        for (frame = 1; frame <= 150; frame++)
        {
            Frames();
            if (frame == 60)
            {
                timer.Play();
            }
        }

        Assert.Equal([50, 110], fired);
    }

    [Theory]
    [InlineData("a kill")]
    [InlineData("its owner's end")]
    public void AnEndedTimersElapsedStandsStill(string change)
    {
        var owner = Scene.Child();
        var timer = Tween.After(1, () => { }).TiedTo(owner);
        Frames(10);
        Act(change, timer, owner);
        Frames();
        var elapsed = timer.Elapsed;

        Frames(100);

        Assert.Equal(elapsed, timer.Elapsed);
    }

    // Given from an earlier tween's callback, a delay unparks a later timer that the same pass then steps: that pass's
    // seconds must reach it once.
    [Fact]
    public void ADelayGivenAnewByAnEarlierCallbackKeepsALaterTimersFrame()
    {
        Tween timer = null!;
        Tween.After(0.4f, () => timer.Delayed(0));
        var (frame, firedIn) = (0, 0);
        timer = Tween.After(1, () => firedIn = frame);
        for (frame = 1; frame <= 60; frame++)
        {
            Frames();
        }

        Assert.Equal(50, firedIn);
    }

    // A parked delay is given its frames as one sum, and one stepped in every frame adds them one by one: both add up alike,
    // so that even a long delay ends in the frame in which its time is reached.
    [Theory]
    [InlineData(1, 60)]
    [InlineData(12, 720)]
    [InlineData(20, 1200)]
    [InlineData(100, 6000)]
    public void ALongDelayEndsInTheFrameInWhichItsTimeIsReached(float delay, int frame)
    {
        var (now, endedIn) = (0, 0);
        Tween.After(0, () => endedIn = now).Delayed(delay);
        for (now = 1; now <= frame + 1; now++)
        {
            Frames(seconds: 1 / 60f);
        }

        Assert.Equal(frame, endedIn);
    }

    private static void Act(string change, Tween timer, Node owner)
    {
        switch (change)
        {
            case "a pause of ten frames":
                timer.Pause();
                break;
            case "a restart":
                timer.Restart();
                break;
            case "a kill":
                timer.Kill();
                break;
            case "its owner's end":
                owner.Destroy();
                break;
        }
    }

    private ValueTween<float> ValueTo(float end, float duration) =>
        Tween.To(() => _value, value => _value = value, end, duration);
}
