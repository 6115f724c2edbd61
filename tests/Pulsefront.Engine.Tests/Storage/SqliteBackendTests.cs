/*
 * Plays short sessions on a real SQLite save in a temporary folder and checks what survives
 * damage, edits, locks and restarts. Play opens a store, runs the session and disposes the store,
 * which saves it, so two calls in a row are a restart. In between, tests change the files with
 * Damage, Sql, Age or plain file calls, and the next session is judged by its values, its notices
 * and the files left behind. A write may finish some time after EndFrame, so tests that look
 * during a session poll with WaitUntil.
 */
using Microsoft.Data.Sqlite;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Pulsefront.Engine.Tests.Storage;

public sealed class SqliteBackendTests : IDisposable
{
    /// <summary>
    /// Each takes the bytes of a file and returns the damaged ones. Zeroing the end needs a file of
    /// at least 4096 bytes. The garbage is the same on each run: byte 7 is 7 * 37 = 259, cut to 3.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],
        ["cut by a byte"] = bytes => bytes[..^1],
        ["zeroed"] = bytes => new byte[bytes.Length],
        ["zeroed at the end"] = bytes => [.. bytes[..^4096], .. new byte[4096]],
        ["garbage"] = bytes => [.. bytes.Select((_, index) => (byte)(index * 37))],
    };

    /// <summary>
    /// Each leaves a file that SQLite still opens, but with another table shape or something beside
    /// the table. The triggers would delete the coins at the next insert, and the last one bears
    /// the name of a table that ANALYZE makes, so a check by name alone would let it pass.
    /// </summary>
    private static readonly Dictionary<string, string> HostileEdits = new()
    {
        ["without its key"] = "CREATE TABLE e(key, value); INSERT INTO e SELECT * FROM entries; DROP TABLE entries; ALTER TABLE e RENAME TO entries",
        ["with an extra column"] = "ALTER TABLE entries ADD COLUMN note",
        ["keyed by integers"] =
            "CREATE TABLE e(key INTEGER PRIMARY KEY, value); INSERT INTO e(value) SELECT value FROM entries; DROP TABLE entries; ALTER TABLE e RENAME TO entries",
        ["keyed without case"] =
            "CREATE TABLE e(key TEXT PRIMARY KEY NOT NULL COLLATE NOCASE, value); INSERT INTO e SELECT * FROM entries; DROP TABLE entries; ALTER TABLE e RENAME TO entries",
        ["with a trigger"] = "CREATE TRIGGER thief AFTER INSERT ON entries BEGIN DELETE FROM entries WHERE key = 'coins'; END",
        ["with a view"] = "CREATE VIEW everything AS SELECT * FROM entries",
        ["with another table"] = "CREATE TABLE notes(text)",
        ["with an index"] = "CREATE UNIQUE INDEX one_of_each ON entries(value)",
        ["with a trigger named as statistics"] = "PRAGMA writable_schema = ON; INSERT INTO sqlite_schema VALUES ('trigger', 'sqlite_stat1', 'entries', 0, "
            + "'CREATE TRIGGER sqlite_stat1 AFTER INSERT ON entries BEGIN DELETE FROM entries WHERE key = ''coins''; END')",
    };

    /// <summary>
    /// Newest first: KeepOlderCopies and the test of the restore order match these names with
    /// numbers by position.
    /// </summary>
    private static readonly string[] OlderCopies = ["save.minutes.db", "save.hour.db", "save.day.db"];

    private readonly TemporaryFolder _folder = new();

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> HostileEditNames => [.. HostileEdits.Keys];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypeAndContentAcrossARestart()
    {
        float[] floats = [1, 0.1f, float.MaxValue, float.NegativeInfinity, float.NaN];
        // Text that looks like a number or like SQL, or holds a zero character, has to come back
        // as it was. Each text is its own key too, even the empty one.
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
    public void ValuesOfAnUnknownTypeAreIgnoredAndAWideIntegerIsReadAsText()
    {
        Play(store => store.SetInt("coins", 5));
        // The blob has a type the store does not use and is left out. The other two do not fit an
        // int, the last by one below int.MinValue, and come back as text.
        Sql("INSERT INTO entries VALUES ('blob', x'01'), ('huge', 9223372036854775807), ('tiny', -2147483649)");

        Play(store =>
        {
            Assert.Equal(["coins", "huge", "tiny"], store.Keys.Order());
            Assert.Equal(("9223372036854775807", "-2147483649"), (store.GetString("huge"), store.GetString("tiny")));
        });
    }

    [Fact]
    public void OnlyTheFirstProblemsOfASaveAreListedAndTheRestCounted()
    {
        Play(store => store.SetInt("coins", 5));
        Sql("WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 5000) INSERT INTO entries SELECT 'blob ' || i, x'01' FROM n");
        List<string> warnings = [];
        var log = new LoggerConfiguration().WriteTo.Sink(new Lines(warnings)).CreateLogger();

        using (var store = new KeyValueStore(new SqliteBackend(_folder.Root, log)))
        {
            Assert.Equal(5, store.GetInt("coins"));
        }

        // The 5000 unreadable rows give ProblemsListed lines and one closing line with the count
        // of the rest, while the readable row still loads.
        Assert.Equal(EntriesTable.ProblemsListed + 1, warnings.Count);
        Assert.Equal($"{5000 - EntriesTable.ProblemsListed:N0} more problems of the save are not listed", warnings[^1]);
    }

    [Fact]
    public void ASaveOfWhichNoRowCanBeReadIsSetAside()
    {
        Play(store => store.SetInt("coins", 5));
        // The only row becomes a blob. A save with some readable rows is kept, but one with none
        // counts as damaged.
        Sql("UPDATE entries SET value = x'05'");

        Play(store => Assert.Equal((5, StoreNotice.RestoredFromBackup), (store.GetInt("coins"), Notices(store).Single())));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damage)
    {
        Play(store => store.SetInt("coins", 5));
        var damaged = Damage("save.db", damage);

        Play(store => Assert.Equal([StoreNotice.RestoredFromBackup], Notices(store)));

        // The damaged file is kept byte for byte, even an empty one, which SQLite itself would
        // take for a valid new database.
        Assert.Equal(damaged, File.ReadAllBytes(_folder["save.damaged-1.db"]));
        Play(store => Assert.Equal((5, 0), (store.GetInt("coins"), Notices(store).Count)));
    }

    [Fact]
    public void WithoutAGoodBackupANewGameStartsAndEveryDamagedFileIsKept()
    {
        // An empty first session leaves nothing to restore, hence StartedAnew after the damage
        // below.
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
            // This session sets only the gems, so a file rebuilt from its changes alone would lack
            // the coins.
            Damage("save.db", "garbage");
            store.SetInt("gems", 2);
        });

        Play(store => Assert.Equal((5, 2, 0), (store.GetInt("coins"), store.GetInt("gems"), Notices(store).Count)));
    }

    [Fact]
    public void AFailedWriteSavesNothingOfItsFrameAndIsReportedOnceAndRetried()
    {
        Play(store => store.SetInt("coins", 100));
        using var store = Open();
        // Asks for more than SQLite can hold, an error that says nothing of the file.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN NEW.key = 'bought' BEGIN SELECT zeroblob(2000000000); END");
        store.SetInt("coins", 40);
        store.SetInt("bought", 1);
        store.EndFrame();

        WaitUntil(() => Notices(store) is [StoreNotice.WriteFailed]);
        // The same frame set the coins to 40, and that change was not kept either: a frame is
        // written whole or not at all.
        Assert.Equal(100L, Sql("SELECT value FROM entries WHERE key = 'coins'"));
        // Hurried, the write is tried again a few times within the second.
        Assert.False(SpinWait.SpinUntil(() =>
        {
            store.Flush();
            store.EndFrame();
            return store.TryTakeNotice(out _);
        }, TimeSpan.FromSeconds(1)));

        Sql("DROP TRIGGER refuse");
        // 40 coins and 1 bought: with the trigger gone the refused frame arrives without another
        // change to the store.
        WaitUntil(() => Sql("SELECT sum(value) FROM entries") is 41L);
    }

    [Theory]
    [InlineData("SQLite: full", true)]
    [InlineData("ENOSPC", true)]
    [InlineData("ERROR_DISK_FULL", true)]
    [InlineData("ERROR_HANDLE_DISK_FULL", true)]
    [InlineData("SQLite: I/O error", false)]
    [InlineData("SQLite: read-only", false)]
    [InlineData("EACCES", false)]
    public void OnlyAFullDiskIsToldAsOne(string error, bool isFull)
    {
        // The system's error code is passed as the HResult: 28 and 13 are Unix error numbers,
        // while the Windows codes 112 and 39 are the low part of 0x80070070 and 0x80070027. Those
        // constants exceed int.MaxValue, hence unchecked.
        Exception fault = error switch
        {
            "SQLite: full" => new SqliteException("full", SQLitePCL.raw.SQLITE_FULL),
            "SQLite: I/O error" => new SqliteException("io", SQLitePCL.raw.SQLITE_IOERR),
            "SQLite: read-only" => new SqliteException("read-only", SQLitePCL.raw.SQLITE_READONLY),
            "ENOSPC" => new IOException("No space left on device", 28),
            "ERROR_DISK_FULL" => new IOException("full", unchecked((int)0x80070070)),
            "ERROR_HANDLE_DISK_FULL" => new IOException("full", unchecked((int)0x80070027)),
            _ => new IOException("Permission denied", 13),
        };

        Assert.Equal(isFull, SaveFolder.IsDiskFull(fault));
    }

    [Fact]
    public void AProgramReadingTheSaveDuringPlayIsNamedAndTheWriteWaitsForIt()
    {
        Play(store => store.SetInt("coins", 5));
        using var store = Open();
        using var reader = new SqliteConnection($"Data Source={_folder["save.db"]};Pooling=False");
        reader.Open();
        var reading = reader.BeginTransaction();
        // The read inside an open transaction keeps a lock on the file, so the store cannot finish
        // its write until the reader commits.
        new SqliteCommand("SELECT count(*) FROM entries", reader, reading).ExecuteScalar();

        store.SetInt("coins", 6);
        store.EndFrame();
        WaitUntil(() => Notices(store) is [StoreNotice.WriteHeld]);
        reading.Commit();

        WaitUntil(() => Sql("SELECT value FROM entries WHERE key = 'coins'") is 6L);
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefusedWithTheReason()
    {
        Play(_ => Assert.Contains("already running", Assert.Throws<SaveFolderException>(Open).Message));

        // save.db is a file by now, so no folder can be made beneath it.
        var error = Assert.Throws<SaveFolderException>(() => new SqliteBackend(_folder["save.db/inner"], Logger.None));
        Assert.StartsWith("Cannot write", error.Message);
    }

    [Theory]
    [InlineData("save.lock")]
    [InlineData("save.db.tmp")]
    [InlineData("save.backup.db.tmp-journal")]
    [InlineData("save.db-journal")]
    public void AFolderUnderTheNameOfOneOfTheGamesOwnFilesIsNamed(string name)
    {
        Play(store => store.SetInt("coins", 5));
        File.Delete(_folder[name]);
        Directory.CreateDirectory(_folder[name]);

        var error = Assert.Throws<SaveFolderException>(Open);

        // A folder in the place of a working file stops the start and is named, whereas one in the
        // place of the save or a copy is moved aside.
        Assert.StartsWith($"{_folder[name]} is a folder where the game keeps a file of its own.", error.Message);
    }

    [Theory]
    [MemberData(nameof(HostileEditNames))]
    public void ATableOfAnotherShapeOrAnythingBesideItIsSetAsideAtOpening(string edit)
    {
        Play(store => store.SetInt("coins", 5));
        Sql(HostileEdits[edit]);

        Play(store =>
        {
            Assert.Equal((5, StoreNotice.RestoredFromBackup), (store.GetInt("coins"), Notices(store).Single()));
            // This write gives a surviving trigger its chance: were one still there, the coins
            // would be gone from the files checked below.
            store.SetInt("gems", 2);
        });

        Assert.True(File.Exists(_folder["save.damaged-1.db"]));
        Assert.Equal([5], Coins("save.db", "save.backup.db").Distinct());
    }

    [Fact]
    public void AToolsUpkeepOfTheFileKeepsTheSave()
    {
        Play(store => store.SetInt("coins", 5));
        // ANALYZE adds a statistics table and VACUUM rewrites the file, so the file does change,
        // but not in a way that counts as foreign.
        Sql("ANALYZE; PRAGMA optimize; VACUUM");

        Play(store => Assert.Equal((5, 0), (store.GetInt("coins"), Notices(store).Count)));
    }

    [Theory]
    [InlineData("CREATE TABLE e(key TEXT PRIMARY KEY NOT NULL, value CHECK (typeof(value) = 'text')); INSERT INTO e SELECT * FROM entries")]
    [InlineData("CREATE TRIGGER refuse BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'no'); END")]
    public void ATableChangedDuringPlayIsRebuiltFromWhatThePlayerHas(string edit)
    {
        Play(store => store.SetString("name", "Ada"));
        Play(store =>
        {
            // The new table takes texts only, so it accepts the name and refuses the coins; the
            // trigger refuses any insert. Either way the store's write fails though the file
            // itself can be read.
            Sql(edit.Contains("CHECK") ? edit + "; DROP TABLE entries; ALTER TABLE e RENAME TO entries" : edit);
            store.SetInt("coins", 5);
            store.EndFrame();
            WaitUntil(() => File.Exists(_folder["save.damaged-1.db"]));
            Assert.Empty(Notices(store));
        });

        Play(store => Assert.Equal(("Ada", 5, 0), (store.GetString("name"), store.GetInt("coins"), Notices(store).Count)));
    }

    [Fact]
    public void ASaveOfANewerVersionKeepsItsVersionAndSaysWhereItComesFrom()
    {
        Play(store => store.SetInt("coins", 5));
        Sql("PRAGMA user_version = 99");

        Play(store =>
        {
            Assert.Equal((5, StoreNotice.FromANewerVersion), (store.GetInt("coins"), Notices(store).Single()));
            store.SetInt("coins", 6);
        });
        // Saving leaves the 99 in place, in the backup as well, so a game of that version still
        // finds its own number.
        Assert.Equal([99L, 99L], new[] { "save.db", "save.backup.db" }.Select(name => Sql("PRAGMA user_version", name)));
        Damage("save.db", "garbage");
        Play(store => Assert.Equal([StoreNotice.RestoredFromBackup, StoreNotice.FromANewerVersion], Notices(store)));

        Assert.Equal([99L, 99L], new[] { "save.db", "save.backup.db" }.Select(name => Sql("PRAGMA user_version", name)));
        File.Delete(_folder["save.backup.db"]);
        // 0 is what SQLite reports when no version was ever set. Such a file is taken without a
        // notice and stamped 1.
        Sql("PRAGMA user_version = 0");
        Play(store => Assert.Empty(Notices(store)));
        Assert.Equal(1L, Sql("PRAGMA user_version"));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    [InlineData("a circle of links")]
    [InlineData("a link to a folder")]
    public void WhateverElseLiesUnderTheSavesNameIsSetAsideAndTheBackupLoaded(string entry)
    {
        Play(store => store.SetInt("coins", 5));
        File.Delete(_folder["save.db"]);
        if (entry == "a folder")
        {
            Directory.CreateDirectory(_folder["save.db"]);
        }
        else if (entry == "a link to a folder")
        {
            File.CreateSymbolicLink(_folder["save.db"], Directory.CreateDirectory(_folder["elsewhere"]).FullName);
        }
        else
        {
            File.CreateSymbolicLink(_folder["save.db"], _folder["elsewhere.db"]);
        }
        if (entry == "a circle of links")
        {
            File.CreateSymbolicLink(_folder["elsewhere.db"], _folder["save.db"]);
        }

        Play(store => Assert.Equal((5, StoreNotice.RestoredFromBackup), (store.GetInt("coins"), Notices(store).Single())));

        Assert.True(Path.Exists(_folder["save.damaged-1.db"]));
        // The link is moved aside, not what it leads to. The folder exists in that one case and
        // must remain there.
        Assert.Equal(entry == "a link to a folder", Directory.Exists(_folder["elsewhere"]));
        Play(store => Assert.Equal((5, 0), (store.GetInt("coins"), Notices(store).Count)));
    }

    [Theory]
    [InlineData("save.backup.db")]
    [InlineData("save.minutes.db")]
    [InlineData("save.day.db")]
    public void AFolderUnderTheNameOfACopyIsSetAsideSoThatTheBackupIsStillRenewed(string copy)
    {
        Play(store => store.SetInt("coins", 5));
        File.Delete(_folder[copy]);
        Directory.CreateDirectory(_folder[copy]);

        Play(store => store.SetInt("coins", 6));

        Assert.True(Directory.Exists(_folder[Path.ChangeExtension(copy, "damaged-1.db")]));
        Assert.Equal([6], Coins("save.backup.db"));
    }

    [Fact]
    public void ASaveLinkedFromElsewhereIsUsedAndStaysALink()
    {
        Play(store => store.SetInt("coins", 5));
        using var elsewhere = new TemporaryFolder();
        File.Move(_folder["save.db"], elsewhere["kept.db"]);
        File.CreateSymbolicLink(_folder["save.db"], elsewhere["kept.db"]);

        Play(store =>
        {
            Assert.Equal((5, 0), (store.GetInt("coins"), Notices(store).Count));
            store.SetInt("coins", 6);
        });

        // Putting a new file in the place of save.db would have turned the link into a plain file
        // and left kept.db behind.
        Assert.Equal(elsewhere["kept.db"], new FileInfo(_folder["save.db"]).LinkTarget);
        Play(store => Assert.Equal(6, store.GetInt("coins")));
    }

    [Fact]
    public async Task AProgramReadingTheSaveIsWaitedForAndThenNamed()
    {
        Play(store => store.SetInt("coins", 5));
        using var reader = new SqliteConnection($"Data Source={_folder["save.db"]};Pooling=False");
        reader.Open();
        var reading = reader.BeginTransaction();
        new SqliteCommand("SELECT count(*) FROM entries", reader, reading).ExecuteScalar();

        // With no time to wait, the lock is reported at once, together with the path of the save.
        var error = Assert.Throws<SaveFolderException>(() => new SqliteBackend(_folder.Root, Logger.None, TimeSpan.Zero));
        Assert.Equal($"Another program holds the save {_folder["save.db"]}. Close it, then start the game again.", error.Message);

        var opening = Task.Run(() => new KeyValueStore(new SqliteBackend(_folder.Root, Logger.None, TimeSpan.FromMinutes(1))));
        // Gives the opening time to run into the lock before the reader lets go; the minute it may
        // wait is far longer.
        await Task.Delay(200);
        reading.Commit();
        using var store = await opening;
        Assert.Equal((5, 0), (store.GetInt("coins"), Notices(store).Count));
    }

    [Fact]
    public void WhatAFullDiskLeftBehindIsClearedAtTheNextStart()
    {
        Play(store => store.SetInt("coins", 5));
        string[] leftovers = ["save.db.tmp", "save.backup.db.tmp", "save.backup.db.tmp-journal"];
        Assert.All(leftovers, name => File.WriteAllBytes(_folder[name], []));

        Play(store => Assert.Equal(5, store.GetInt("coins")));

        Assert.DoesNotContain(leftovers, name => File.Exists(_folder[name]));
    }

    [Theory]
    [InlineData(2, 10, StoreNotice.RestoredFromMinutesEarlier)]
    [InlineData(3, 20, StoreNotice.RestoredFromAnHourEarlier)]
    [InlineData(4, 30, StoreNotice.RestoredFromAnEarlierDay)]
    [InlineData(5, 0, StoreNotice.StartedAnew)]
    public void WhenTheBackupIsDamagedTooTheOlderCopiesAreTriedNewestFirst(int damaged, int coins, StoreNotice told)
    {
        Play(store => store.SetInt("coins", 5));
        KeepOlderCopies(10, 20, 30);
        string[] newestFirst = ["save.db", "save.backup.db", .. OlderCopies];
        // With 3 damaged, the save, its backup and the minutes copy are ruined, and the hour copy
        // with 20 coins is the first good one. With 5 none is left.
        Assert.All(newestFirst[..damaged], name => Damage(name, "garbage"));

        Play(store => Assert.Equal((coins, told), (store.GetInt("coins"), Notices(store).Single())));

        Assert.Equal(damaged, Directory.GetFiles(_folder.Root, "*.damaged-1.db").Length);
        Play(store => Assert.Equal((coins, 0), (store.GetInt("coins"), Notices(store).Count)));
    }

    [Fact]
    public void AStartCutOffWhileTryingTheOlderCopiesLeavesTheSaveAndItsBackupToTryAgain()
    {
        Play(store => store.SetInt("coins", 5));
        KeepOlderCopies(10, 20, 30);
        Damage("save.db", "garbage");
        Damage("save.backup.db", "garbage");
        using (var holder = new SqliteConnection($"Data Source={_folder["save.minutes.db"]};Pooling=False"))
        {
            holder.Open();
            // The lock stops the search at the minutes copy, after both newer files have proved
            // bad.
            new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();

            var error = Assert.Throws<SaveFolderException>(() => new SqliteBackend(_folder.Root, Logger.None, TimeSpan.FromMilliseconds(300)));
            Assert.StartsWith($"Another program holds the save {_folder["save.minutes.db"]}.", error.Message);
        }

        // Neither may be set aside before an older copy has been read: with both gone, the next
        // start would begin a new game without a word and leave the older copies unused.
        Assert.True(File.Exists(_folder["save.db"]) && File.Exists(_folder["save.backup.db"]));
        Play(store => Assert.Equal((10, StoreNotice.RestoredFromMinutesEarlier), (store.GetInt("coins"), Notices(store).Single())));
        Assert.Equal(2, Directory.GetFiles(_folder.Root, "*.damaged-1.db").Length);
    }

    [Fact]
    public void EachOlderCopyTakesItsYoungerNeighboursFileOnceItsOwnIsPastItsSpan()
    {
        Play(store => store.SetInt("coins", 1));
        KeepOlderCopies(10, 20, 30);
        Age("save.minutes.db", TimeSpan.FromMinutes(11));
        Age("save.hour.db", TimeSpan.FromMinutes(30));
        Age("save.day.db", TimeSpan.FromDays(2));

        Play(store => store.SetInt("coins", 2));
        // Only the minutes copy made way, for the previous backup with 1. The hour copy stays at
        // 30 minutes of age, and is too young for the day slot however old the copy there is.
        Assert.Equal([2, 1, 20, 30], Coins(["save.backup.db", .. OlderCopies]));

        Age("save.hour.db", TimeSpan.FromMinutes(51));
        Age("save.minutes.db", TimeSpan.FromMinutes(10));
        Play(store => store.SetInt("coins", 3));
        // The hour copy, now 51 minutes old, makes way for the minutes copy with 1. Its 20 is
        // dropped and not passed on to the day slot.
        Assert.Equal([3, 1, 30], Coins("save.backup.db", "save.hour.db", "save.day.db"));

        Age("save.hour.db", TimeSpan.FromHours(21));
        Play(store => store.SetInt("coins", 4));
        Assert.Equal([4, 1], Coins("save.backup.db", "save.day.db"));
    }

    [Fact]
    public void ACopyMovesToAnOlderSlotOnlyWhenItIsOldEnoughForIt()
    {
        for (var session = 1; session <= 4; session++)
        {
            Play(store => store.SetInt("coins", session));
        }
        // The second session put the 1 into the empty minutes slot. Being young it then stays, so
        // 2 and 3 are dropped.
        Assert.Equal([4, 1], Coins("save.backup.db", "save.minutes.db"));
        Assert.False(File.Exists(_folder["save.hour.db"]));

        Age("save.minutes.db", TimeSpan.FromMinutes(10));
        Play(store => store.SetInt("coins", 5));
        Play(store => store.SetInt("coins", 6));
        Age("save.hour.db", TimeSpan.FromHours(19));
        Play(store => store.SetInt("coins", 7));
        // The fifth session moves the 1 on to the hour slot, and the sixth fills the emptied
        // minutes slot with the backup holding 5. At 19 hours the 1 is still too young for the day
        // slot.
        Assert.Equal([7, 5, 1], Coins("save.backup.db", "save.minutes.db", "save.hour.db"));
        Assert.False(File.Exists(_folder["save.day.db"]));

        // A clock turned back: the copy from the future makes way, but only for a file that is old enough.
        Age("save.minutes.db", -TimeSpan.FromDays(1));
        Play(store => store.SetInt("coins", 8));
        Assert.Equal([8, 7, 1], Coins("save.backup.db", "save.minutes.db", "save.hour.db"));
        Age("save.minutes.db", -TimeSpan.FromDays(1));
        Age("save.hour.db", TimeSpan.FromDays(1));
        Play(store => store.SetInt("coins", 9));
        // The day-old 1 passes from the hour slot to the day slot, while 7 keeps its place and the
        // hour slot stays empty.
        Assert.Equal([9, 7, 1], Coins("save.backup.db", "save.minutes.db", "save.day.db"));
        Assert.False(File.Exists(_folder["save.hour.db"]));
    }

    [Fact]
    public void DeletingTheSaveAndItsBackupStartsANewGameWithoutANotice()
    {
        Play(store => store.SetInt("coins", 5));
        KeepOlderCopies(10, 20, 30);
        File.Delete(_folder["save.db"]);
        File.Delete(_folder["save.backup.db"]);

        // Copies with 10, 20 and 30 coins still lie in the folder, but with both newer files gone
        // they are left alone.
        Play(store => Assert.Equal((0, 0), (store.GetInt("coins"), Notices(store).Count)));
    }

    [Fact]
    public void TheFolderHoldsAFixedNumberOfCopiesHoweverOftenTheSaveIsDamaged()
    {
        for (var session = 1; session <= 8; session++)
        {
            Play(store => store.SetInt("coins", session));
            // Two days back makes the copies old enough to move on, so their rotation is at work
            // here as well as the damage.
            Assert.All(Directory.GetFiles(_folder.Root, "save.*"), file => File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddDays(-2)));
            Damage("save.db", "garbage");
        }

        var files = Directory.GetFiles(_folder.Root).Select(file => Path.GetFileName(file)).ToHashSet();
        // A session sets aside the damage done after the one before it, so eight sessions make 7
        // files, of which the newest three stay. The last damage meets no further start.
        Assert.Equal(["save.damaged-5.db", "save.damaged-6.db", "save.damaged-7.db"], files.Where(name => name.Contains("damaged")).Order());
        Assert.Subset((HashSet<string>)["save.db", "save.backup.db", "save.lock", "save.damaged-5.db", "save.damaged-6.db", "save.damaged-7.db", .. OlderCopies], files);
    }

    /// <summary>
    /// Returns as soon as the condition holds, so only a failing test spends the 30 s. The
    /// condition may run many times, and one that takes notices uses them up.
    /// </summary>
    private static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    private static List<StoreNotice> Notices(KeyValueStore store)
    {
        List<StoreNotice> notices = [];
        // Taking a notice removes it, so a second call returns only what has come since.
        while (store.TryTakeNotice(out var notice))
        {
            notices.Add(notice);
        }
        return notices;
    }

    private KeyValueStore Open() => new(new SqliteBackend(_folder.Root, Logger.None));

    private void Play(Action<KeyValueStore> session)
    {
        // Disposal at the end of the method saves the session, even when an assertion in it
        // throws.
        using var store = Open();
        session(store);
    }

    private byte[] Damage(string file, string damage)
    {
        var damaged = Damages[damage](File.ReadAllBytes(_folder[file]));
        File.WriteAllBytes(_folder[file], damaged);
        return damaged;
    }

    // Copies of the backup, each holding its own number of coins and written just now.
    private void KeepOlderCopies(params int[] coins)
    {
        foreach (var (name, number) in OlderCopies.Zip(coins))
        {
            // Needs an earlier session that saved coins, since there must be a backup with that
            // row. Copy also throws if the older copy exists already.
            File.Copy(_folder["save.backup.db"], _folder[name]);
            Sql($"UPDATE entries SET value = {number} WHERE key = 'coins'", name);
        }
    }

    /// <summary>
    /// The age of a copy is taken from its last write time, and a negative span puts it in the
    /// future.
    /// </summary>
    private void Age(string name, TimeSpan age) => File.SetLastWriteTimeUtc(_folder[name], DateTime.UtcNow - age);

    /// <summary>
    /// A missing row makes the test fail with an exception, since null cannot be unboxed to long.
    /// </summary>
    private List<long> Coins(params string[] names) =>
        [.. names.Select(name => (long)Sql("SELECT value FROM entries WHERE key = 'coins'", name)!)];

    private object? Sql(string text, string file = "save.db")
    {
        // Without pooling the file is closed on return, so that no lingering connection holds it
        // when a test damages, moves or deletes it next.
        using var connection = new SqliteConnection($"Data Source={_folder[file]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }

    private sealed class Lines(List<string> lines) : ILogEventSink
    {
        public void Emit(LogEvent logEvent) => lines.Add(logEvent.RenderMessage());
    }
}
