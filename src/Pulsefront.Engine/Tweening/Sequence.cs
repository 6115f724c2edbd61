namespace Pulsefront.Engine.Tweening;

/// <summary>Tweens, waits and calls in order. It takes over the tweens that it is given; they need a fixed length.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;

    internal Sequence() : base(0) { }

    /// <summary>Plays the tween after all that came before.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Plays the tween together with the last step.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Call(Action action) => Then(After(0, action));

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Plays the tween from a given moment of the sequence.</summary>
    public Sequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, new Entry(time, tween));
        Duration = MathF.Max(Duration, time + tween.Length);
        return this;
    }

    private protected override void BeginLoop()
    {
        foreach (var entry in _entries)
        {
            entry.Played = 0;
            entry.Tween.Reset();
        }
    }

    private protected override void Show(float time, bool isAtEnd, bool isBackwards)
    {
        var run = Run;
        for (var i = 0; i < _entries.Count && run == Run && _entries[i].Start <= time + Time.Tolerance; i++)
        {
            var entry = _entries[i];
            if (!entry.Tween.IsOver)
            {
                // At the end every step is pushed past its own, whatever rounding has left over.
                var due = isAtEnd ? Duration + 1 : MathF.Max(0, time - entry.Start);
                var seconds = due - entry.Played;
                entry.Played = due;
                entry.Tween.Step(seconds);
            }
        }
    }

    /// <summary>A tween and the time at which it starts.</summary>
    private sealed record Entry(float Start, Tween Tween)
    {
        public float Played { get; set; }
    }
}
