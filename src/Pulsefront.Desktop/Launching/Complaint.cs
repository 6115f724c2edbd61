namespace Pulsefront.Desktop.Launching;

/// <summary>The one line on the console, and the exit code, with which the game gives up.</summary>
internal static class Complaint
{
    private const string Name = "Pulsefront";

    /// <summary>Also says it in a message box, for a player who started the game from a menu and has no console.</summary>
    public static int OfFailure(string message)
    {
        var line = Make(message, exitCode: 1);
        ShowBox(OneLine(message));
        return line;
    }

    public static int OfUsage(string message) => Make($"{message} See --help.", exitCode: 2);

    private static int Make(string message, int exitCode)
    {
        Console.Error.WriteLine($"{Name}: {OneLine(message)}");
        return exitCode;
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");

    // Without any display there is nowhere to show it, and SDL answers false at once.
    private static unsafe void ShowBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Name, message, null);
}
