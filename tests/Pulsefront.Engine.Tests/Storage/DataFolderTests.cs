/*
 * Holds the disk folder and the memory folder to one set of rules for missing files, separators,
 * encoding, moves and paths that lead outside.
 */
namespace Pulsefront.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _disk = new();

    public void Dispose() => _disk.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DiskAndMemoryBehaveAlike(bool onDisk)
    {
        IDataFolder folder = onDisk ? new DiskFolder(_disk.Root) : new MemoryFolder();
        Assert.Null(folder.ReadText("events/today.log"));
        Assert.Equal(0, folder.Length("events/today.log"));
        folder.Delete("events/today.log");

        folder.WriteText("events/today.log", "a longer first text");
        // The backslash names the same file, and the text replaces the longer one whole. In UTF-8
        // é takes two bytes, so with the appended ! the length is 3.
        folder.WriteText("events\\today.log", "é");
        folder.Append("events/today.log", "!");
        folder.Append("old/yesterday.log", "replaced");
        // The target exists already and is replaced. A missing source throws, unlike in Delete,
        // which passes over it.
        folder.Move("events/today.log", "old/yesterday.log");

        Assert.False(folder.Exists("events/today.log"));
        Assert.Equal(("é!", 3), (folder.ReadText("old/yesterday.log"), folder.Length("old/yesterday.log")));
        Assert.Throws<FileNotFoundException>(() => folder.Move("events/today.log", "other.log"));

        folder.Delete("old/yesterday.log");
        Assert.False(folder.Exists("old/yesterday.log"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("inner\\..\\..\\outside")]
    [InlineData(".. /outside")]
    [InlineData("/outside")]
    [InlineData("C:outside")]
    [InlineData("")]
    public void NoPathLeavesTheFolder(string path)
    {
        // An empty path and a drive prefix are refused just like a climb above the root.
        Assert.Throws<ArgumentException>(() => new DiskFolder(_disk["data"]).WriteText(path, "text"));
        Assert.Throws<ArgumentException>(() => new MemoryFolder().ReadText(path));
    }
}
