namespace Pulsefront.Desktop.Launching;

/// <summary>Recognises the Windows installer's calls, which start the game after an install or update and before a removal.</summary>
internal static class InstallerHooks
{
    // The installer waits for the game to end and counts any other exit code as a failed install. The game keeps
    // nothing in its own folder, so it has nothing to do for any of these calls.
    private static readonly string[] Calls = ["--veloapp-install", "--veloapp-updated", "--veloapp-obsolete", "--veloapp-uninstall"];

    public static bool AreCalling(string[] arguments) => arguments is [var first, ..] && Calls.Contains(first);
}
