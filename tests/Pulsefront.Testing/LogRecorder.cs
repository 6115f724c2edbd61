/*
 * Holds up to 2000 log events in order of arrival, dropping the oldest to admit a new one, and
 * renders them to text only when Lines is enumerated.
 */
using Serilog.Core;
using Serilog.Events;

namespace Pulsefront.Testing;

/// <summary>Keeps the newest lines of a game's log.</summary>
public sealed class LogRecorder : ILogEventSink
{
    private const int Capacity = 2000;

    private readonly Queue<LogEvent> _events = new();

    public IEnumerable<string> Lines => _events.Select(entry => entry.RenderMessage());

    public void Emit(LogEvent logEvent)
    {
        if (_events.Count == Capacity)
        {
            _events.Dequeue();
        }
        _events.Enqueue(logEvent);
    }
}
