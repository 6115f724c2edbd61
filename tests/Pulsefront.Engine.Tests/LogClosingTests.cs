using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Pulsefront.Engine.Tests;

public sealed class LogClosingTests
{
    [Fact]
    public void ALogThatCannotWriteItsLastLinesClosesWithoutAComplaint()
    {
        var file = new FullDiskFile();
        var log = new LoggerConfiguration().WriteTo.Sink(file).CreateLogger();
        log.Warning("The latest progress could not be saved");

        log.CloseQuietly();

        Assert.True(file.IsClosed);
    }

    /// <summary>Takes lines into a buffer that the disk refuses when the file is closed, as a file on a full disk does.</summary>
    private sealed class FullDiskFile : ILogEventSink, IDisposable
    {
        public bool IsClosed { get; private set; }

        public void Emit(LogEvent logEvent)
        {
        }

        public void Dispose()
        {
            IsClosed = true;
            throw new IOException("No space left on device");
        }
    }
}
