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

    private ValueTween<float> ValueTo(float end, float duration) =>
        Tween.To(() => _value, value => _value = value, end, duration);
}
