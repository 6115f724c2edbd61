namespace Pulsefront.Desktop.Tests;

public sealed class FramePacerTests
{
    private const int Rate = 60;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Rate);

    // Milliseconds that each frame's work takes, repeated: at rest, then a zoom whose first step costs the most, then work
    // that wanders over all of the period but the shortest sleep.
    public static TheoryData<string, double[]> Works => new()
    {
        { "quick frames", [1] },
        { "a zoom's slow steps among quick frames", [1, 1, 1, 15, 6, 5, 4, 1, 1, 14, 3] },
        { "work wandering over the period", [0.5, 15.5, 2, 9, 15, 4, 12, 0.5, 7, 13] },
    };

    [Theory]
    [MemberData(nameof(Works))]
    public void ADisplayRefreshingAtTheFrameRateSeesEachPictureOnceAtEveryPhaseHoweverLongItsFrameTook(string name, double[] works)
    {
        var clock = new StillClock();
        var pacer = new FramePacer(clock);
        var shown = new List<(int Picture, TimeSpan At)>();
        var seconds = new List<float>();
        for (var frame = 0; frame < 240; frame++)
        {
            seconds.Add(pacer.WaitForNextFrame(Rate, isInUse: true));
            clock.Advance(TimeSpan.FromMilliseconds(works[frame % works.Length]));
            var picture = frame;
            pacer.Hold(() => shown.Add((picture, clock.Elapsed)));
        }

        // Each picture is shown one period after the last, so that it shows the world as far on as the frames' seconds say.
        Assert.All(seconds.Skip(1), step => Assert.Equal(Period.TotalSeconds, step, 1e-6));
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(Period, pair.Second.At - pair.First.At));
        for (var phase = 0.5; phase < Period.TotalMilliseconds; phase += 1)
        {
            var seen = SeenAt(shown, TimeSpan.FromMilliseconds(phase));
            Assert.True(seen.SequenceEqual(Enumerable.Range(seen[0], seen.Count)), $"{name}, {phase} ms after the beat: {string.Join(' ', seen)}");
        }
    }

    [Fact]
    public void AFrameLongerThanThePeriodIsShownAsTheNextBeginsAndThePaceGoesOnFromThere()
    {
        var clock = new StillClock();
        var pacer = new FramePacer(clock);
        var shown = new List<TimeSpan>();
        var starts = new List<TimeSpan>();
        foreach (var work in new[] { 2, 30, 2, 2 })
        {
            pacer.WaitForNextFrame(Rate, isInUse: true);
            starts.Add(clock.Elapsed);
            clock.Advance(TimeSpan.FromMilliseconds(work));
            pacer.Hold(() => shown.Add(clock.Elapsed));
        }
        pacer.WaitForNextFrame(Rate, isInUse: true);

        // The long frame's successor starts a millisecond after it, not at a deadline already passed, and shows it then.
        Assert.Equal(starts[1] + TimeSpan.FromMilliseconds(31), starts[2]);
        Assert.Equal(starts.Skip(1).Append(clock.Elapsed), shown);
        Assert.Equal(Period, starts[3] - starts[2]);
    }

    [Fact]
    public void AHeldPictureIsShownOnceBehindOtherWindowsToo()
    {
        var pacer = new FramePacer(new StillClock());
        var shows = 0;
        pacer.Hold(() => shows++);
        pacer.WaitForNextFrame(Rate, isInUse: false);
        pacer.WaitForNextFrame(Rate, isInUse: false);

        Assert.Equal(1, shows);
    }

    [Theory]
    [InlineData("wakes on time", new double[] { 0 })]
    [InlineData("waits cut to whole milliseconds, as the window's are", new double[] { 0, -0.67 })]
    [InlineData("wakes that come early or late by a few milliseconds, unevenly", new double[] { 0, -0.6, 4, 1, 7, -0.9, 2, 9, 3 })]
    public void BehindOtherWindowsTheWorldGoesOnTwelveTimesASecondInOneWaitEachAndEverySixthFrameIsDrawn(string name, double[] lateness)
    {
        var clock = new StillClock { Lateness = lateness };
        var pacer = new FramePacer(clock);
        pacer.WaitForNextFrame(Rate, isInUse: true);
        var (start, drawn, waits) = (clock.Elapsed, new List<bool>(), clock.Waits);
        while (clock.Elapsed - start < TimeSpan.FromSeconds(10))
        {
            pacer.WaitForNextFrame(Rate, isInUse: false);
            drawn.Add(pacer.IsPictureDue);
            clock.Advance(TimeSpan.FromMilliseconds(2));
        }

        Assert.InRange(drawn.Count / 10.0, lateness.Max() > 0 ? 11 : 11.9, 12.2);
        Assert.Equal(drawn.Count, clock.Waits - waits);
        var beats = drawn.Select((due, frame) => due ? frame : -1).Where(frame => frame >= 0).ToList();
        Assert.True(beats.Zip(beats.Skip(1)).All(pair => pair.Second - pair.First == 6), $"{name}: {string.Concat(drawn.Select(due => due ? 'x' : '.'))}");
    }

    [Fact]
    public void EachFrameIsDrawnInUseAndBehindOtherWindowsSoIsOneThatAnEventBeganThoughNoSoonerThanInUse()
    {
        var clock = new StillClock();
        var pacer = new FramePacer(clock);
        var (drawn, starts) = (new List<bool>(), new List<TimeSpan>());
        void Frame(bool isInUse)
        {
            pacer.WaitForNextFrame(Rate, isInUse);
            drawn.Add(pacer.IsPictureDue);
            starts.Add(clock.Elapsed);
        }

        Frame(isInUse: true);
        Frame(isInUse: true);
        clock.Events.Enqueue(null);
        clock.Events.Enqueue(TimeSpan.FromMilliseconds(5));
        for (var frame = 0; frame < 9; frame++)
        {
            Frame(isInUse: false);
        }
        Frame(isInUse: true);

        // The pointer moved over the window in the fourth frame's wait: that frame is drawn, a period after the last began,
        // and the beat goes on from it.
        Assert.Equal([true, true, false, true, false, false, false, false, false, true, false, true], drawn);
        Assert.Equal(Period, starts[3] - starts[2]);
    }

    // The pictures that a display refreshing at the frame rate, this long after the beats, takes at each refresh.
    private static List<int> SeenAt(List<(int Picture, TimeSpan At)> shown, TimeSpan phase)
    {
        var seen = new List<int>();
        var (first, last) = (shown[0].At, shown[^1].At);
        for (var refresh = first + phase; refresh < last; refresh += Period)
        {
            seen.Add(shown.Last(show => show.At <= refresh).Picture);
        }
        return seen;
    }

    /// <summary>A clock that moves only when slept on, waited on or told.</summary>
    private sealed class StillClock : IFrameClock
    {
        private int _wakes;

        /// <summary>How often it was slept or waited on.</summary>
        public int Waits { get; private set; }

        public TimeSpan Elapsed { get; private set; } = TimeSpan.FromSeconds(1);

        /// <summary>How late each wake comes, in milliseconds, in turn; early where negative.</summary>
        public double[] Lateness { get; init; } = [0];

        /// <summary>For each wait for an event in turn, how long until one comes; none once it is empty, or where null.</summary>
        public Queue<TimeSpan?> Events { get; } = new();

        public void Advance(TimeSpan span) => Elapsed += span;

        public void Sleep(TimeSpan span)
        {
            Waits++;
            Elapsed += span + Late();
        }

        public bool WaitForEvent(TimeSpan most)
        {
            Waits++;
            if (Events.TryDequeue(out var coming) && coming < most)
            {
                Elapsed += coming.Value;
                return true;
            }
            Elapsed += most + Late();
            return false;
        }

        private TimeSpan Late() => TimeSpan.FromMilliseconds(Lateness[_wakes++ % Lateness.Length]);
    }
}
