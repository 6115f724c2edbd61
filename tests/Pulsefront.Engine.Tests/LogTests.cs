/*
 * Checks that a debug line below the log's minimum level costs no formatting: Counted counts how
 * often its text is asked for, and Lines keeps what reaches the sink.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Pulsefront.Engine.Tests;

public sealed class LogTests
{
    [Theory]
    [InlineData(LogEventLevel.Debug, true)]
    [InlineData(LogEventLevel.Information, false)]
    public void ADebugLineIsPutTogetherOnlyForALogThatKeepsIt(LogEventLevel least, bool isKept)
    {
        var lines = new Lines();
        var logger = new LoggerConfiguration().MinimumLevel.Is(least).WriteTo.Sink(lines).CreateLogger();
        // Log.Debug is given no logger; making the world with this one is what ties them together.
        using var world = new World(new WorldSettings { Logger = logger });
        var part = new Counted();

        Log.Debug($"pulse {part} of {2:0.0}");

        // One read, not two, when kept: the text is put together once and passed on.
        Assert.Equal(isKept ? 1 : 0, part.Reads);
        Assert.Equal(isKept ? ["pulse part of 2.0"] : [], lines.Texts);
    }

    private sealed class Counted
    {
        public int Reads { get; private set; }

        public override string ToString()
        {
            Reads++;
            return "part";
        }
    }

    private sealed class Lines : ILogEventSink
    {
        public List<string> Texts { get; } = [];

        public void Emit(LogEvent logEvent) => Texts.Add(logEvent.RenderMessage());
    }
}
