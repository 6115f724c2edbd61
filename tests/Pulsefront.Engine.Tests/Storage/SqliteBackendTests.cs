using Microsoft.Data.Sqlite;
using Serilog.Core;

namespace Pulsefront.Engine.Tests.Storage;

public sealed class SqliteBackendTests : IDisposable
{
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],
        ["cut by a byte"] = bytes => bytes[..^1],
        ["zeroed"] = bytes => new byte[bytes.Length],
        ["zeroed at the end"] = bytes => [.. bytes[..^4096], .. new byte[4096]],
        ["garbage"] = bytes => [.. bytes.Select((_, index) => (byte)(index * 37))],
    };

    private readonly TemporaryFolder _folder = new();

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypeAndContentAcrossARestart()
    {
        float[] floats = [1, 0.1f, float.MaxValue, float.NegativeInfinity, float.NaN];
        string[] texts = ["", "007", "'); DROP TABLE entries; --", "żółć 🦠\0\n"];
        Play(store => store.SetInt("deleted", 1));
        Play(store =>
        {
            store.DeleteKey("deleted");
            store.SetInt("int", int.MinValue);
            Assert.All(floats, value => store.SetFloat($"float {value}", value));
            Assert.All(texts, text => store.SetString(text, text));
        });

        Play(store =>
        {
            Assert.Empty(Notices(store));
            Assert.False(store.HasKey("deleted"));
            Assert.Equal(int.MinValue, store.GetInt("int"));
            Assert.Equal(floats, floats.Select(value => store.GetFloat($"float {value}")));
            Assert.Equal(texts, texts.Select(text => store.GetString(text, "missing")));
        });
    }

    [Fact]
    public void ValuesOfAnUnknownTypeAreIgnored()
    {
        Play(store => store.SetInt("coins", 5));
        Sql("INSERT INTO entries VALUES ('blob', x'01'), ('huge', 5000000000)");

        Play(store => Assert.Equal(["coins"], store.Keys));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damage)
    {
        Play(store => store.SetInt("coins", 5));
        var damaged = Damage("save.db", damage);

        Play(store => Assert.Equal([StoreNotice.RestoredFromBackup], Notices(store)));

        Assert.Equal(damaged, File.ReadAllBytes(_folder["save.damaged-1.db"]));
        Play(store => Assert.Equal((5, 0), (store.GetInt("coins"), Notices(store).Count)));
    }

    [Fact]
    public void WithoutAGoodBackupANewGameStartsAndEveryDamagedFileIsKept()
    {
        Play(store => Assert.Empty(Notices(store)));
        Damage("save.db", "garbage");
        Play(store => Assert.Equal([StoreNotice.StartedAnew], Notices(store)));

        Play(store => store.SetInt("coins", 5));
        Damage("save.db", "zeroed");
        Damage("save.backup.db", "zeroed");
        Play(store => Assert.Equal((0, StoreNotice.StartedAnew), (store.Keys.Count, Notices(store).Single())));

        Assert.Equal(3, Directory.GetFiles(_folder.Root, "*.damaged-*").Length);
    }

    [Fact]
    public void ASaveDamagedDuringPlayIsRebuiltWhole()
    {
        Play(store => store.SetInt("coins", 5));
        Play(store =>
        {
            Damage("save.db", "garbage");
            store.SetInt("gems", 2);
        });

        Play(store => Assert.Equal((5, 2, 0), (store.GetInt("coins"), store.GetInt("gems"), Notices(store).Count)));
    }

    [Fact]
    public void AFailedWriteSavesNothingOfItsFrameAndIsReportedOnceAndRetried()
    {
        Play(store => store.SetInt("coins", 100));
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN NEW.key = 'bought' BEGIN SELECT RAISE(FAIL, 'full'); END");
        using var store = Open();
        store.SetInt("coins", 40);
        store.SetInt("bought", 1);
        store.EndFrame();

        WaitUntil(() => Notices(store) is [StoreNotice.WriteFailed]);
        Assert.Equal(100L, Sql("SELECT value FROM entries WHERE key = 'coins'"));
        Assert.False(SpinWait.SpinUntil(() => store.TryTakeNotice(out _), TimeSpan.FromSeconds(1)));

        Sql("DROP TRIGGER refuse");
        WaitUntil(() => Sql("SELECT sum(value) FROM entries") is 41L);
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefusedWithTheReason()
    {
        Play(_ => Assert.Contains("already running", Assert.Throws<SaveFolderException>(Open).Message));

        var error = Assert.Throws<SaveFolderException>(() => new SqliteBackend(_folder["save.db/inner"], Logger.None));
        Assert.StartsWith("Cannot write", error.Message);
    }

    private static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    private static List<StoreNotice> Notices(KeyValueStore store)
    {
        List<StoreNotice> notices = [];
        while (store.TryTakeNotice(out var notice))
        {
            notices.Add(notice);
        }
        return notices;
    }

    private KeyValueStore Open() => new(new SqliteBackend(_folder.Root, Logger.None));

    private void Play(Action<KeyValueStore> session)
    {
        using var store = Open();
        session(store);
    }

    private byte[] Damage(string file, string damage)
    {
        var damaged = Damages[damage](File.ReadAllBytes(_folder[file]));
        File.WriteAllBytes(_folder[file], damaged);
        return damaged;
    }

    private object? Sql(string text)
    {
        using var connection = new SqliteConnection($"Data Source={_folder["save.db"]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
