namespace Pulsefront.Engine.Tweening;

/// <summary>A one-shot timer that is set again and again. It allocates only when its length changes.</summary>
public sealed class Alarm(ISceneObject owner, Action action)
{
    private Tween? _timer;

    /// <summary>Replaces the wait that is under way.</summary>
    public void Set(float seconds)
    {
        if (_timer?.Duration == seconds)
        {
            _timer.Restart();
            return;
        }
        Cancel();
        _timer = Tween.After(seconds, action).TiedTo(owner);
    }

    public void Cancel() => _timer?.Kill();
}
