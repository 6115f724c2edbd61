/*
 * Checks the savers that keep one value each under a key, a record made of such savers, a flag
 * preference and typed data files. A test writes through a saver and then reads the scene's store,
 * or plants a value in the store and reads it through a new saver. _scene provides the store,
 * clock and files.
 */
using Pulsefront.Game.Foundation.DataFiles;
using Pulsefront.Game.Foundation.Preferences;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Tests.Foundation.Saving;

public sealed class ValueSaverTests
{
    private readonly BareScene _scene = new();

    [Fact]
    public void EachTypeHasItsStoredFormAndReadsBack()
    {
        var (amount, date) = (-BigInteger.Pow(10, 30), new DateTime(2031, 2, 3, 16, 5, 6));
        new BoolSave("flag").Value = true;
        new BigIntegerSave("amount").Value = amount;
        // The stored form has whole seconds, so the 700 milliseconds are cut and the date reads
        // back as 16:05:06.
        new DateTimeSave("date").Value = date.AddMilliseconds(700);
        new DateTimeSave("no date").Value = null;

        Assert.Equal(1, _scene.Store.GetInt("flag"));
        Assert.Equal("-1" + new string('0', 30), _scene.Store.GetString("amount"));
        Assert.Equal("2031-02-03 16:05:06Z", _scene.Store.GetString("date"));
        // A null date is stored as empty text, so the key exists and the fallback is not returned.
        Assert.Equal("", _scene.Store.GetString("no date", "missing"));
        Assert.Equal(amount, new BigIntegerSave("amount").Value);
        Assert.Equal(date, new DateTimeSave("date").Value);
    }

    /// <summary>
    /// Text ending in Z is UTC already; without it the player's zone applies, so 17:30 in Kolkata,
    /// 5:30 ahead, is 12:00 UTC. The skipped 02:30 counts with the winter offset of 5 hours. The
    /// first and last dates stay as they are, since shifting them would leave the range of
    /// DateTime.
    /// </summary>
    [Theory]
    [InlineData("Asia/Kolkata", "2026-03-14 17:30:00", "2026-03-14 12:00:00Z")]
    [InlineData("America/New_York", "2026-07-01 08:00:00", "2026-07-01 12:00:00Z")]
    [InlineData("America/New_York", "2026-03-08 02:30:00", "2026-03-08 07:30:00Z")] // skipped by summer time
    [InlineData("Asia/Kolkata", "2026-03-14 17:30:00Z", "2026-03-14 17:30:00Z")]
    [InlineData("Asia/Kolkata", "0001-01-01 00:00:00", "0001-01-01 00:00:00Z")]
    [InlineData("America/New_York", "9999-12-31 23:59:59", "9999-12-31 23:59:59Z")]
    public void ADateInTheFirstVersionsLocalFormIsReadInThePlayersZone(string zone, string stored, string utc)
    {
        _scene.WallClock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(zone));
        _scene.Store.SetString("date", stored);

        var date = new DateTimeSave("date").Value;

        Assert.Equal(DateTimeKind.Utc, date?.Kind);
        Assert.Equal(utc, SavedDate.Format(date));
    }

    [Fact]
    public void MissingAndDamagedValuesReadAsTheDefault()
    {
        _scene.Store.SetString("damaged", "03/02/2031");
        _scene.Store.SetInt("two", 2);

        Assert.Equal(-1, new IntSave("missing", -1).Value);
        Assert.Equal(-1, new IntSave("damaged", -1).Value);
        Assert.Equal(5, new BigIntegerSave("damaged", 5).Value);
        Assert.Null(new DateTimeSave("damaged").Value);
        // 2 is neither of the stored forms 0 and 1.
        Assert.False(new BoolSave("two").Value);
    }

    [Fact]
    public void AResetLeavesMemoryAloneUntilFocusComesBack()
    {
        var saver = new IntSave("key") { Value = 3 };

        saver.ResetSavingData();
        // A new saver reads the emptied store and gets 0, while the old one still holds 3.
        Assert.Equal((3, 0), (saver.Value, new IntSave("key").Value));

        _scene.SwitchWindowsAndBack();
        Assert.Equal(0, saver.Value);
    }

    [Fact]
    public void TheFlagsDecideWhenItWrites()
    {
        var throttled = new IntSave("throttled") { SaveByInterval = true };
        _scene.WallClock.Advance(TimeSpan.FromSeconds(1));
        throttled.Value = 1;
        _scene.WallClock.Advance(TimeSpan.FromSeconds(0.3));
        // Only 0.3 seconds after the last write, so it is held back; without SaveOnQuit it is not
        // written at quit either.
        throttled.Value = 2;
        // No variable keeps this saver, yet Quit must still reach it.
        new IntSave("at quit") { SaveDuringSet = false, SaveOnQuit = true }.Value = 7;
        Assert.False(_scene.Store.HasKey("at quit"));

        _scene.World.Quit();

        Assert.Equal((1, 7), (_scene.Store.GetInt("throttled"), _scene.Store.GetInt("at quit")));
    }

    [Fact]
    public void WithoutAKeyItServesTheDefaultAndCannotSave()
    {
        var saver = new IntSave(defaultValue: 4);

        // The failed assignment must leave the value at 4.
        Assert.Throws<InvalidOperationException>(() => saver.Value = 5);
        Assert.Equal(4, saver.Value);
    }

    [Fact]
    public void ARecordOfSaversKeysAndResetsThemAll()
    {
        var record = new DotData();
        // Gives each saver its key, dot_3_ and the property name; before this, assigning a value
        // would throw.
        record.SetSaveName("dot_3");
        (record.IsBought.Value, record.Radius.Value) = (true, 0.5f);
        Assert.Equal(["dot_3_IsBought", "dot_3_Radius"], _scene.Store.Keys.Order());

        record.ResetSavingData();
        Assert.Empty(_scene.Store.Keys);
    }

    [Fact]
    public void AFlagPreferenceIsStoredAsAnIntegerWhenItChanges()
    {
        // Assigning true where the default is already true is no change, so no key appears.
        var handler = new BoolPrefsHandler("music", true) { Value = true };
        Assert.True(handler.IsFirstInit);
        Assert.False(_scene.Store.HasKey("music"));

        handler.Value = false;
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, _scene.Store.GetInt("music", -1));
        Assert.False(new BoolPrefsHandler("music", true).Value);
    }

    [Fact]
    public void ADataFileHoldsOnlyTheKnownTypes()
    {
        var settings = new SettingData { EnableAudio = true, EnableTaptic = false };
        GameDataHandler.SaveData("settings", settings);
        _scene.World.Files.WriteText("empty", "");
        _scene.World.Files.WriteText("foreign", """{ "$type": "System.Diagnostics.Process" }""");

        Assert.Equal(settings, GameDataHandler.LoadData("settings"));
        Assert.Null(GameDataHandler.LoadData("empty"));
        Assert.Null(GameDataHandler.LoadData("missing"));
        // An unknown $type throws, whereas an empty or missing file gives null.
        Assert.Throws<System.Text.Json.JsonException>(() => GameDataHandler.LoadData("foreign"));
    }

    private sealed class DotData : SavableData
    {
        public BoolSave IsBought { get; } = new();
        public FloatSave Radius { get; } = new();
    }
}
