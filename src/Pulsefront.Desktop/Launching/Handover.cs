using System.Net.Sockets;
using Serilog;

namespace Pulsefront.Desktop.Launching;

/// <summary>
/// A socket in the data folder, on which the game that holds the folder hears a second start of it. The second start asks
/// for the window to come forward, and ends.
/// </summary>
internal sealed class Handover : IDisposable
{
    private const string FileName = "pulsefront.socket";
    private const byte Request = (byte)'R';
    private const byte Answer = (byte)'K';

    // A second start is one caller; more at once come from a program that floods the socket, and would cost the game a file
    // handle each, which its save needs. Those are hung up on at once, and a real second start tries again.
    private const int MostCallers = 4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private readonly Socket _listener;
    private readonly string _path;
    private readonly TimeSpan _patience;
    private readonly CancellationTokenSource _closing = new();
    private int _requests;
    private int _callers;
    private bool _isClosed;

    private Handover(Socket listener, string path, TimeSpan patience)
    {
        _listener = listener;
        _path = path;
        _patience = patience;
        _ = Task.Run(AnswerUntilClosed);
    }

    /// <summary>Whether a second start asked for the window since this was last asked.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref _requests, 0) != 0;

    /// <summary>
    /// Opens what the game that holds the folder holds, or hands over to that game; null where it handed over. Waits as long
    /// as given for a game that is still starting to listen, or for one that is closing to let go of the folder.
    /// </summary>
    public static T? OpenOrHandTo<T>(string dataFolder, Func<T> open, TimeSpan wait)
        where T : class
    {
        var deadline = DateTime.UtcNow + wait;
        while (true)
        {
            try
            {
                return open();
            }
            catch (SaveFolderException error) when (error.IsHeldByAnother && DateTime.UtcNow < deadline)
            {
                if (TryHandTo(dataFolder))
                {
                    return null;
                }
                Thread.Sleep(RetryPause);
            }
        }
    }

    /// <summary>Asks a game that listens on the folder to come forward; whether it answered.</summary>
    public static bool TryHandTo(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            return false;
        }
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.ReceiveTimeout = socket.SendTimeout = (int)Patience.TotalMilliseconds;
            socket.Connect(new UnixDomainSocketEndPoint(path));
            socket.Send([Request]);
            var answer = new byte[1];
            return socket.Receive(answer) == 1 && answer[0] == Answer;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            // A socket that a crashed game left behind refuses; a path too long for a socket was never listened on.
            return false;
        }
    }

    /// <summary>
    /// Listens on the folder, which this process holds, so that a socket left there is a dead game's; null where it cannot.
    /// </summary>
    public static Handover? Listen(string dataFolder, ILogger log) => Listen(dataFolder, log, Patience);

    /// <param name="patience">How long a caller may take to ask.</param>
    internal static Handover? Listen(string dataFolder, ILogger log, TimeSpan patience)
    {
        var path = Path.Combine(dataFolder, FileName);
        Socket? listener = null;
        try
        {
            File.Delete(path);
            listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            listener.Bind(new UnixDomainSocketEndPoint(path));

            // Only the player's own programs may call, as for the save beside it. Until it listens, no one can connect.
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
            listener.Listen();
            return new Handover(listener, path, patience);
        }
        catch (Exception error) when (error is SocketException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            listener?.Dispose();
            log.Warning("A second start cannot hand over to this game: {Reason}", error.Message);
            return null;
        }
    }

    /// <summary>Stops listening, once the game begins to close: a second start then waits and opens the folder.</summary>
    public void Dispose()
    {
        if (_isClosed)
        {
            return;
        }
        _isClosed = true;
        _closing.Cancel();
        _listener.Dispose();
        _closing.Dispose();
        try
        {
            File.Delete(_path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next game to hold the folder deletes it.
        }
    }

    private async Task AnswerUntilClosed()
    {
        try
        {
            while (true)
            {
                var caller = await _listener.AcceptAsync(_closing.Token);
                if (Interlocked.Increment(ref _callers) > MostCallers)
                {
                    Interlocked.Decrement(ref _callers);
                    caller.Dispose();
                    continue;
                }
                _ = AnswerAsync(caller);
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Closed, or the system took the socket away: a later start then finds no one here and says so.
        }
    }

    // Each caller on its own, so that one that fails or says nothing delays no other.
    private async Task AnswerAsync(Socket caller)
    {
        using var _ = caller;
        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
            timeout.CancelAfter(_patience);
            var request = new byte[1];
            if (await caller.ReceiveAsync(request, timeout.Token) == 1 && request[0] == Request)
            {
                Interlocked.Exchange(ref _requests, 1);
                await caller.SendAsync(new[] { Answer }, timeout.Token);
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The caller gave up, said nothing in time, or the game is closing.
        }
        finally
        {
            Interlocked.Decrement(ref _callers);
        }
    }
}
