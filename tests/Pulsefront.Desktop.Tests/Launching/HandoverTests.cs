/*
 * Tests how a second start of the game finds the one already running over a Unix socket in the
 * save folder, and leaves a request with it instead of opening the save. Listen plays the running
 * game, TryHandTo the second start, and OpenOrHandTo joins the two with retries. Requests arrive
 * on their own time, so the tests poll TakeRequest with SpinUntil rather than read it once. Raw
 * sockets stand in for crashed, silent and too many callers.
 */
using System.Net.Sockets;
using Pulsefront.Desktop.Launching;
using Serilog.Core;

namespace Pulsefront.Desktop.Tests.Launching;

public sealed class HandoverTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own folder and
    /// socket, and no test hears another's callers.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pulsefront-").FullName;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Must be the same path that Handover uses, since the tests bind, connect to and look for this
    /// file themselves.
    /// </summary>
    private string Socket => Path.Combine(_folder, "pulsefront.socket");

    /// <summary>
    /// The flag marks the folder as held by another game, the failure that OpenOrHandTo is expected
    /// to wait out or hand over.
    /// </summary>
    private static SaveFolderException Held() => new("held", new IOException()) { IsHeldByAnother = true };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondStartIsHeardOnceAndEndsOnlyWhenAGameListens()
    {
        Assert.False(Handover.TryHandTo(_folder));

        using (var game = Handover.Listen(_folder, Logger.None))
        {
            Assert.NotNull(game);
            Assert.False(game.TakeRequest());
            Assert.True(Handover.TryHandTo(_folder));
            Assert.True(SpinWait.SpinUntil(game.TakeRequest, TimeSpan.FromSeconds(5)));
            // Taking a request also clears it, so one start is not answered twice.
            Assert.False(game.TakeRequest());
        }

        // Disposing the listener removes its socket file, and a later start finds no one to hand
        // over to.
        Assert.False(File.Exists(Socket));
        Assert.False(Handover.TryHandTo(_folder));
    }

    [Fact]
    public void ASecondStartHandsOverToTheGameThatHoldsTheFolderOrOpensItOnceAClosingOneLetsGo()
    {
        var tries = 0;
        // No game listens yet, so the opening is tried again: it throws at tries 1 and 2 and
        // returns the save at try 3.
        Assert.Equal("the save", Handover.OpenOrHandTo(_folder, () => ++tries < 3 ? throw Held() : "the save", Patience));
        Assert.Equal(3, tries);

        // With no patience and no listener, the exception reaches the caller.
        Assert.Throws<SaveFolderException>(() => Handover.OpenOrHandTo<string>(_folder, () => throw Held(), TimeSpan.Zero));
        using var game = Handover.Listen(_folder, Logger.None);
        // Null means that the start was handed over and there is no save to open.
        Assert.Null(Handover.OpenOrHandTo<string>(_folder, () => throw Held(), Patience));
        Assert.True(SpinWait.SpinUntil(game!.TakeRequest, Patience));

        // The using disposes the game again at the end of the test, so Dispose must bear a second
        // call.
        game.Dispose();
        Assert.Throws<SaveFolderException>(
            () => Handover.OpenOrHandTo<string>(_folder, () => throw Held(), TimeSpan.FromMilliseconds(300)));
    }

    [Fact]
    public void ASocketThatNoOneListensOnRefusesAndIsReplaced()
    {
        // As a crashed game leaves it: bound, and no one listening.
        using var dead = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Bind alone creates the file, but without Listen a connection to it is refused.
        dead.Bind(new UnixDomainSocketEndPoint(Socket));
        Assert.False(Handover.TryHandTo(_folder));

        // The dead file still occupies the path, and binding to it would fail unless Listen
        // cleared it first.
        using var game = Handover.Listen(_folder, Logger.None);
        Assert.NotNull(game);
        Assert.True(Handover.TryHandTo(_folder));
    }

    [Fact]
    public void ACallerThatSaysNothingDoesNotStopTheNextOne()
    {
        using var game = Handover.Listen(_folder, Logger.None);
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Connected but sending nothing: the game must not wait on this caller before it hears the
        // next.
        silent.Connect(new UnixDomainSocketEndPoint(Socket));

        Assert.True(Handover.TryHandTo(_folder));
        Assert.True(SpinWait.SpinUntil(game!.TakeRequest, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void OnlyThePlayersOwnProgramsMayCall()
    {
        using var game = Handover.Listen(_folder, Logger.None);

        Assert.NotNull(game);
        // File.GetUnixFileMode throws on Windows, so the mode is checked elsewhere only.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Socket));
        }
    }

    [Fact]
    public void AFloodOfCallersCostsTheGameOnlyAFewAndASecondStartGetsThroughOnceItEnds()
    {
        // A minute's patience outlasts the test, so callers that are hung up on were turned away
        // for their number and not for their silence. Of the 20, 4 are kept and 16 dropped.
        using var game = Handover.Listen(_folder, Logger.None, patience: TimeSpan.FromMinutes(1));
        var flood = Enumerable.Range(0, 20)
            .Select(_ => new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
            .ToList();
        try
        {
            flood.ForEach(caller => caller.Connect(new UnixDomainSocketEndPoint(Socket)));
            // A socket that is readable with no bytes waiting has been closed by the other end.
            bool IsHungUp(Socket caller) => caller.Poll(0, SelectMode.SelectRead) && caller.Available == 0;

            Assert.True(SpinWait.SpinUntil(() => flood.Count(IsHungUp) >= 16, TimeSpan.FromSeconds(5)));
            // Leaves time for a seventeenth hang-up, which the exact count below would then catch.
            Thread.Sleep(100);
            Assert.Equal(16, flood.Count(IsHungUp));
        }
        finally
        {
            flood.ForEach(caller => caller.Dispose());
        }
        // The game may need a moment to notice that the kept callers have gone, so the hand-over
        // is retried.
        Assert.True(SpinWait.SpinUntil(() => Handover.TryHandTo(_folder), Patience));
    }

    [Fact]
    public void AFolderTooDeepForASocketStartsTheGameWithoutHandingOver()
    {
        // 200 characters exceed what a Unix socket address can hold, about 100 bytes, though the
        // folder itself is valid.
        var deep = Path.Combine(_folder, new string('d', 200));
        Directory.CreateDirectory(deep);

        Assert.Null(Handover.Listen(deep, Logger.None));
        Assert.False(Handover.TryHandTo(deep));
    }
}
