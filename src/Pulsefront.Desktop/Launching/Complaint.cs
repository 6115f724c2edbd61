using System.Runtime.InteropServices;

namespace Pulsefront.Desktop.Launching;

/// <summary>The one line on the console, and the exit code, with which the game gives up.</summary>
internal static class Complaint
{
    private const string Name = "Pulsefront";

    /// <summary>
    /// Also says it in a message box, for a player who started the game from a menu and has no console; but not once a quit
    /// was asked, by a signal that the game took, as the box would keep the process for a player who may not be there.
    /// </summary>
    public static int OfFailure(string message, bool isQuitAsked)
    {
        var exitCode = Make(message, exitCode: 1);
        if (!isQuitAsked)
        {
            ShowBox(OneLine(message), exitCode);
        }
        return exitCode;
    }

    public static int OfUsage(string message) => Make($"{message} See --help.", exitCode: 2);

    private static int Make(string message, int exitCode)
    {
        Console.Error.WriteLine($"{Name}: {OneLine(message)}");
        return exitCode;
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");

    // Without any display there is nowhere to show it, and SDL answers false at once. The box waits for the player, but a
    // script, a logout or Ctrl+C ends it as they end the game, whatever else listens for them.
    private static unsafe void ShowBox(string message, int exitCode)
    {
        var endings = Array.ConvertAll(
            QuitSignals.Signals, signal => PosixSignalRegistration.Create(signal, _ => Environment.Exit(exitCode)));
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Name, message, null);
        }
        finally
        {
            Array.ForEach(endings, ending => ending.Dispose());
        }
    }
}
