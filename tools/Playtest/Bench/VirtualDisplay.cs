/*
 * Runs Xvfb as a child process and owns it until Dispose kills it. Start returns only once the
 * server's socket exists, so a client can use Name as its DISPLAY at once.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Playtest.Bench;

/// <summary>An X server without a screen, on the first free display number from 90 on, for as long as it is kept.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string name) => (_server, Name) = (server, name);

    public string Name { get; }

    public static VirtualDisplay Start()
    {
        // Tries 90 to 189 and takes a lock file as the sign that a number is in use; First throws
        // if none is free.
        var number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X{n}-lock"));
        Process server;
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1280x1024x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new GameFailure("Timing the start without a display needs Xvfb.");
        }
        // The output is redirected and so must be read, even if only to drop it: a full pipe would
        // block the server.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); !File.Exists($"/tmp/.X11-unix/X{number}"); Thread.Sleep(20))
        {
            if (server.HasExited || waited.Elapsed.TotalSeconds > 10)
            {
                throw new GameFailure("Xvfb did not start.");
            }
        }
        return new VirtualDisplay(server, $":{number}");
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit();
        }
        _server.Dispose();
    }
}
