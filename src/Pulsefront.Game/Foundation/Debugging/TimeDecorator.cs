namespace Pulsefront.Game.Foundation.Debugging;

/// <summary>A named stopwatch, which gives up when nobody stops it.</summary>
public sealed class TimeDecorator
{
    private DateTime _startTime;
    private Tween? _destroyTween;

    /// <summary>It was stopped, or its lifetime is over.</summary>
    public event Action? Ended;

    public string Tag { get; private set; } = "";
    public Color DecoratorColor { get; private set; }

    public void Init(string tag, Color color, float lifeTime)
    {
        (Tag, DecoratorColor) = (tag, color);
        _destroyTween = Tween.After(lifeTime, End).TiedTo(World.Current.Scenes.Root);
        _destroyTween.Pause();
    }

    public void Start()
    {
        _startTime = Time.Now;
        _destroyTween?.Play();
    }

    /// <summary>Returns the whole milliseconds since the start.</summary>
    public int StopAndReturn()
    {
        _destroyTween?.Kill();
        End();
        return (int)(Time.Now - _startTime).TotalMilliseconds;
    }

    private void End()
    {
        DebugX.ColorMessage($"Decorator {Tag} timeout and clear", DecoratorColor);
        Ended?.Invoke();
    }
}
