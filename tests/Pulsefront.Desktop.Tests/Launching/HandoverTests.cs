using System.Net.Sockets;
using Pulsefront.Desktop.Launching;
using Serilog.Core;

namespace Pulsefront.Desktop.Tests.Launching;

public sealed class HandoverTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pulsefront-").FullName;

    private string Socket => Path.Combine(_folder, "pulsefront.socket");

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
            Assert.False(game.TakeRequest());
        }

        Assert.False(File.Exists(Socket));
        Assert.False(Handover.TryHandTo(_folder, TimeSpan.FromMilliseconds(300)));
    }

    [Fact]
    public void ASocketThatNoOneListensOnRefusesAndIsReplaced()
    {
        // As a crashed game leaves it: bound, and no one listening.
        using var dead = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        dead.Bind(new UnixDomainSocketEndPoint(Socket));
        Assert.False(Handover.TryHandTo(_folder));

        using var game = Handover.Listen(_folder, Logger.None);
        Assert.NotNull(game);
        Assert.True(Handover.TryHandTo(_folder));
    }

    [Fact]
    public void ACallerThatSaysNothingDoesNotStopTheNextOne()
    {
        using var game = Handover.Listen(_folder, Logger.None);
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        silent.Connect(new UnixDomainSocketEndPoint(Socket));

        Assert.True(Handover.TryHandTo(_folder));
        Assert.True(SpinWait.SpinUntil(game!.TakeRequest, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void AFolderTooDeepForASocketStartsTheGameWithoutHandingOver()
    {
        var deep = Path.Combine(_folder, new string('d', 200));
        Directory.CreateDirectory(deep);

        Assert.Null(Handover.Listen(deep, Logger.None));
        Assert.False(Handover.TryHandTo(deep));
    }
}
