using Serilog.Core;

namespace Pulsefront.Engine;

/// <summary>Closes a log that may have nowhere left to write.</summary>
public static class LogClosing
{
    /// <summary>Writes out and closes the log. A full or vanished disk costs its last lines, never the game or its exit code.</summary>
    public static void CloseQuietly(this Logger log)
    {
        try
        {
            log.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing is left to tell: the game has ended, and the log was the place to tell it.
        }
    }
}
