/*
 * Runs chains of ten timed links, each started from the end of the one before, and checks when
 * each end is seen. Start builds the chain named by the test data out of timers, tweens, routines
 * or sequences, and its callbacks record the clock as frames are stepped. The other tests do the
 * same in real time under a time scale, and check a tween that is paused as soon as it is made.
 */
namespace Pulsefront.Engine.Tests.Tweening;

/// <summary>What starts from another's end counts from that moment, so a chain keeps its pace at any frame rate.</summary>
public sealed class ChainTests : Stage
{
    private const int Links = 10;
    private const float Link = 0.35f;

    public static TheoryData<string, float> Chains()
    {
        var data = new TheoryData<string, float>();
        foreach (var chain in new[] { "new timer", "restarted timer", "value tween", "routine", "routine from a tween", "tween from a routine", "sequence" })
        {
            foreach (var frame in new[] { 1 / 60f, 1 / 30f, 1 / 12f, Clock.LongestFrame })
            {
                data.Add(chain, frame);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void AChainEndsInTheFrameThatHoldsTheSumOfItsLinks(string chain, float frame)
    {
        var ends = new List<double>();
        var owner = Scene.Add(NewProbe("owner"));
        Start(chain, owner, () => ends.Add(World.Clock.Elapsed));

        while (ends.Count < Links)
        {
            Frames(seconds: frame);
        }

        // Each link is seen in the frame in which it ended, however many came before it.
        for (var i = 0; i < Links; i++)
        {
            // The slack is one frame however long the chain is. At 1/12 s a link of 0.35 s spans
            // 4.2 frames, so the tenth end must fall between 3.5 and about 3.58 s; links counted
            // from frame edges would take five frames each and end near 4.17 s.
            Assert.InRange(ends[i], (i + 1) * Link - 1e-4, (i + 1) * Link + frame + 1e-4);
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void ARealTimeChainKeepsItsPaceUnderATimeScale(float scale)
    {
        const float frame = 1 / 12f;
        var ends = new List<double>();
        World.Clock.Scale = scale;
        var left = Links;
        // Each link has to ask for real time itself, as every one is a new tween.
        void Next() => Tween.After(Link, () => { ends.Add(World.Clock.RealElapsed); if (--left > 0) { Next(); } }).InRealTime();
        Next();

        while (ends.Count < Links)
        {
            Frames(seconds: frame);
        }

        for (var i = 0; i < Links; i++)
        {
            Assert.InRange(ends[i], (i + 1) * Link - 1e-4, (i + 1) * Link + frame + 1e-4);
        }
    }

    [Theory]
    [InlineData("routine")]
    [InlineData("timer")]
    public void ATweenPausedAtItsStartCountsOnlyTheTimeItPlays(string startedBy)
    {
        const float frame = 1 / 12f;
        Tween? paused = null;
        void Make()
        {
            paused = Tween.To(0, 1, 10, _ => { });
            paused.Pause();
        }
        if (startedBy == "routine")
        {
            Scene.Add(NewProbe("owner")).StartRoutine(Waits(1, Make));
        }
        else
        {
            Tween.After(Link, Make);
        }
        while (paused is null)
        {
            Frames(seconds: frame);
        }
        Frames(3, frame);

        paused.Play();
        Frames(4, frame);

        // Neither the rest of the frame that made the tween nor the three paused frames may count,
        // which leaves 4/12 s. Its length of 10 keeps it from finishing first.
        Assert.Equal(4 * frame, paused.Elapsed, tolerance: 1e-4);
    }

    private void Start(string chain, Component owner, Action ended)
    {
        var left = Links;
        switch (chain)
        {
            case "new timer":
                void NewTimer() => Tween.After(Link, () => { ended(); if (--left > 0) { NewTimer(); } });
                NewTimer();
                break;
            case "restarted timer":
                Tween? timer = null;
                timer = Tween.After(Link, () => { ended(); if (--left > 0) { timer!.Restart(); } });
                break;
            case "value tween":
                void Grow(float from) => Tween.To(from, from + 1, Link, _ => { })
                    .OnComplete(() => { ended(); if (--left > 0) { Grow(from + 1); } });
                Grow(0);
                break;
            case "routine":
                owner.StartRoutine(Waits(Links, ended));
                break;
            case "routine from a tween":
                // One end comes from the tween and nine from the routine, so the total is still
                // Links.
                Tween.After(Link, () => { ended(); owner.StartRoutine(Waits(Links - 1, ended)); });
                break;
            case "tween from a routine":
                // Five waits, then five loops of the sequence; the subtraction keeps the sum at
                // Links even if that were odd.
                owner.StartRoutine(Waits(Links / 2, ended, then: () => Tween.Sequence().Wait(Link).Call(ended).Loop(Links - Links / 2)));
                break;
            case "sequence":
                void NewSequence() => Tween.Sequence().Wait(Link / 2).Then(Tween.After(Link / 2, () => { }))
                    .OnComplete(() => { ended(); if (--left > 0) { NewSequence(); } });
                NewSequence();
                break;
        }
    }

    private static IEnumerable<Wait> Waits(int count, Action ended, Action? then = null)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(Link);
            ended();
        }
        // Runs in the same resumption as the last ended call, with no wait between, so what it
        // starts follows directly from that link's end.
        then?.Invoke();
    }
}
