/*
 * Keeps events by number from Add until Close moves them to a queue, which Flush writes to the
 * event file in closing order. An event that is still open is not written by a flush.
 */
namespace Pulsefront.Game.Services.Analytics;

/// <summary>The publisher's analytics: events are open until closed, and a flush writes the closed ones.</summary>
public sealed class AnalyticsManager
{
    private static readonly EventJointID JoinId = new();

    private readonly Dictionary<int, BaseSchema> _open = [];
    private readonly Queue<BaseSchema> _closed = new();
    private int _lastKey;

    public static EventFile File { get; } = new("analytics/publisher");

    public int Add(BaseSchema openEvent)
    {
        // The key is raised before use, so the first event gets 1.
        _open[++_lastKey] = openEvent;
        return _lastKey;
    }

    public void Close<T>(int key) where T : BaseSchema
    {
        // An unknown key or an event of another type changes nothing, so a mistyped close leaves
        // the event open.
        if (_open.GetValueOrDefault(key) is T closed)
        {
            _open.Remove(key);
            _closed.Enqueue(closed);
        }
    }

    public void Flush()
    {
        while (_closed.TryDequeue(out var closed))
        {
            // The join key is copied at the flush, so a change made after closing still counts.
            closed.Parameters[JoinId.Name] = closed.UniqueJoinKey;
            File.Append(closed.EventName, closed.Parameters);
        }
    }
}
