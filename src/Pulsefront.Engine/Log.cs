using Serilog.Events;

namespace Pulsefront.Engine;

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogEventLevel.Debug, message);

    /// <inheritdoc cref="DebugText"/>
    public static void Debug(ref DebugText message)
    {
        if (message.IsKept)
        {
            Write(LogEventLevel.Debug, message.ToStringAndClear());
        }
    }

    public static void Info(string message) => Write(LogEventLevel.Information, message);

    public static void Warning(string message) => Write(LogEventLevel.Warning, message);

    /// <summary>Only a log line; a defect goes to <see cref="World.ReportFault"/>.</summary>
    public static void Error(string message) => Write(LogEventLevel.Error, message);

    private static void Write(LogEventLevel level, string message) =>
        World.Current.Settings.Logger.Write(level, "{Message:l}", message);
}
