namespace Pulsefront.Game.Services;

/// <summary>The start-up calls, run one after another by priority. A call is the running one until it is unsubscribed.</summary>
public sealed class EventsQueue
{
    private readonly SortedList<int, Event> _queued = [];
    private Event? _running;

    public bool IsRunning { get; private set; }

    public void Subscribe(int priority, Event call) => _queued.Add(priority, call);

    public void Run()
    {
        if (!IsRunning)
        {
            RunNext();
        }
    }

    public void Unsubscribe(Event call)
    {
        Log.Debug("Event Queue - Unsubscribed " + call.Method.Method.Name);
        if (call == _running)
        {
            _running = null;
            Tween.After(0, RunNext).InRealTime().TiedTo(World.Current.Scenes.Root);
        }
        else if (_queued.IndexOfValue(call) is >= 0 and var index)
        {
            _queued.RemoveAt(index);
        }
    }

    private void RunNext()
    {
        IsRunning = _queued.Count > 0;
        if (IsRunning)
        {
            _running = _queued.GetValueAtIndex(0);
            _queued.RemoveAt(0);
            _running.Method();
        }
    }

    /// <summary>One method of one object. Two events are equal when both are the same.</summary>
    public sealed record Event(object Target, Action Method);
}
