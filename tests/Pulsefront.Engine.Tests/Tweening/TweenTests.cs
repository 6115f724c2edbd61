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
    [InlineData("a kill", 0)]
    [InlineData("its owner's end", 0)]
    public void AWaitingTimerFiresInTheFrameThatItsTimeRunsOutAfter(string change, int frame)
    {
        var owner = Scene.Child();
        var restart = (Tween?)null;
        if (change == "a restart by an earlier tween's callback")
        {
            Tween.After(0.4f, () => restart!.Restart());
        }
        var fired = 0;
        var firedIn = 0;
        var timer = restart = Tween.After(1, () => firedIn = fired).TiedTo(owner);
        if (change == "a restart by a later tween's callback")
        {
            Tween.After(0.4f, () => restart.Restart());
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
            if (fired == 30 && change == "a pause of ten frames")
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
