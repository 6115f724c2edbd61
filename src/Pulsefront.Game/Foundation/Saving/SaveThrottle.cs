namespace Pulsefront.Game.Foundation.Saving;

/// <summary>Lets a component write once per interval. A save asked for sooner is deferred, never lost.</summary>
internal sealed class SaveThrottle
{
    private readonly Component _owner;
    private readonly float _interval;
    private readonly Action _write;
    private Tween? _rest;
    private bool _isDeferred;
    private long _closingFrame = -1;

    public SaveThrottle(Component owner, float interval, Action write)
    {
        (_owner, _interval, _write) = (owner, interval, write);
        owner.World.FocusChanged.Subscribe(_ => WriteDeferred(), owner);
        owner.World.Quitting.Subscribe(Close, owner);
        owner.World.Scenes.Leaving.Subscribe(Close, owner);
    }

    public void Request(bool ignoreInterval)
    {
        _isDeferred = true;
        if (ignoreInterval || _rest?.IsActive != true || _closingFrame == Time.Frame)
        {
            WriteDeferred();
        }
    }

    public void WriteDeferred()
    {
        if (!_isDeferred)
        {
            return;
        }
        _isDeferred = false;
        _rest.SafeKill();
        _rest = Tween.Sequence().Wait(_interval).OnComplete(WriteDeferred).TiedTo(_owner);
        _write();
    }

    public void EndInterval()
    {
        WriteDeferred();
        _rest.SafeKill();
    }

    public void Cancel() => _isDeferred = false;

    // Whatever else runs as the scene ends may still change the record, and no later frame will come for it.
    private void Close()
    {
        _closingFrame = Time.Frame;
        WriteDeferred();
    }
}
