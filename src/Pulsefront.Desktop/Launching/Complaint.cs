namespace Pulsefront.Desktop.Launching;

/// <summary>The one line on the console, and the exit code, with which the game gives up.</summary>
internal static class Complaint
{
    public static int OfFailure(string message) => Make(message, exitCode: 1);

    public static int OfUsage(string message) => Make($"{message} See --help.", exitCode: 2);

    private static int Make(string message, int exitCode)
    {
        Console.Error.WriteLine($"Pulsefront: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
