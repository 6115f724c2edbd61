/*
 * Checks how records of data are stored under prefixed keys, throttled by an interval, reloaded
 * and deleted. The scene holds a SavingManager and three Diary components: quick with the default
 * interval, slow with one of 2 seconds, and off with saving turned off. Tests change a Record,
 * move time or end the scene, and then look at the store or at the reloaded record.
 */
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Tests.Foundation.Saving;

public sealed class SavedRecordTests
{
    private readonly BareScene _scene = new(root =>
    {
        root.Add(new SavingManager()).Init();
        root.Add(new Diary("quick"));
        root.Child().Inactive().Add(new Diary("slow") { SavingInterval = 2 });
        root.Add(new Diary("off") { SavingIsActive = false });
    });

    /// <summary>
    /// Searched on each use, because a reload replaces the components.
    /// </summary>
    private Diary Quick => Find("quick");
    private Diary Slow => Find("slow");

    [Fact]
    public void EachWritableMemberHasAKeyAndAMissingOneOverridesTheInitialiser()
    {
        SavingManager.Instance.LoadData();
        Assert.Empty(_scene.Store.Keys);
        // Loading from an empty store gives 0 and an empty text in place of the initial 1 and
        // Untitled.
        Assert.Equal((0, ""), (Quick.Record.Day, Quick.Record.Title));
        Assert.Equal((true, true, false), (Quick.WasTold, Slow.WasTold, Find("off").WasTold));

        // A plain field triggers no save; weight reaches the store with the save that Day sets
        // off, so it is assigned first.
        Quick.Record.weight = 1.5f;
        Quick.Record.Day = 3;
        Quick.Record.Day = 4;
        // Tomorrow has no setter and IsOpen is a bool; neither gets a key.
        Assert.Equal(["quick_Day", "quick_Title", "quick_weight"], _scene.Store.Keys.Order());

        _scene.Run();
        _scene.KillAndRestart();
        Assert.Equal((4, 1.5f), (Quick.Record.Day, Quick.Record.weight));
    }

    [Fact]
    public void ASaveBeforeAnyLoadKeepsTheStoredProgress()
    {
        _scene.Store.SetInt("quick_Day", 9);

        Quick.Save();

        Assert.Equal(9, _scene.Store.GetInt("quick_Day"));
    }

    [Theory]
    [InlineData("the interval ends")]
    [InlineData("forced")]
    [InlineData("the manager")]
    [InlineData("leaving")]
    public void ASaveInsideTheIntervalIsDeferred(string until)
    {
        SavingManager.Instance.LoadData();
        Slow.Record.Day = 1;
        _scene.Run(0.5f);
        Slow.Record.Day = 2;
        _scene.Run(1);
        // 1.5 seconds after the first write the 2-second interval still holds the change back; the
        // default case adds 0.6 to pass it.
        Assert.Equal(1, _scene.Store.GetInt("slow_Day"));

        Action next = until switch
        {
            "forced" => () => Slow.Save(true),
            "the manager" => SavingManager.Instance.SaveData,
            "leaving" => _scene.Reload,
            _ => () => _scene.Run(0.6f),
        };
        next();

        Assert.Equal(2, _scene.Store.GetInt("slow_Day"));
    }

    [Fact]
    public void AChangeMadeWhileTheSceneIsLeftIsSavedToo()
    {
        var record = Slow.Record;
        record.Day = 1;
        // The record belongs to the scene being left, while Slow below finds the reloaded one, so
        // the 2 must have gone through the store.
        _scene.World.Scenes.Leaving.Subscribe(() => record.Day = 2);

        _scene.Reload();

        Assert.Equal(2, Slow.Record.Day);
    }

    [Fact]
    public void OneFailingComponentDoesNotStopTheOthersFromSaving()
    {
        List<Exception> faults = [];
        _scene.OnFault = faults.Add;
        SavingManager.Instance.LoadData();
        Slow.Record.weight = 2;
        // Makes SaveKeyPrefix throw for quick, which is reported once and must not cost slow its
        // save.
        Quick.IsBroken = true;

        SavingManager.Instance.SaveData();

        Assert.Single(faults);
        Assert.Equal(2, _scene.Store.GetFloat("slow_weight"));
    }

    [Fact]
    public void NothingWritesADeletedKeyBackBeforeTheRestartHasReloaded()
    {
        SavingManager.Instance.LoadData();
        Slow.Record.Day = 1;
        Slow.Record.Day = 2;
        // The prefix decides what is deleted: this key goes although Tomorrow is never saved,
        // while nobody's stays.
        _scene.Store.SetInt("quick_Tomorrow", 1);
        _scene.Store.SetInt("nobody's", 1);

        SavingManager.Instance.DeleteSavings();
        Quick.Record.Day = 5;
        // Three seconds outlast slow's interval, so its held-back 2 would be written here if the
        // deletion had not stopped it.
        _scene.Run(3);
        _scene.Reload();
        Assert.Equal(["nobody's"], _scene.Store.Keys);

        Quick.Record.Day = 6;
        Assert.Equal(6, _scene.Store.GetInt("quick_Day"));
    }

    private Diary Find(string name) => _scene.World.Scenes.FindAll<Diary>().Single(diary => diary.Name == name);

    private sealed class DiaryData : SavingData
    {
        public float weight;

        /// <summary>
        /// Set is what starts a save; the initial 1 goes straight to the backing field and starts
        /// none.
        /// </summary>
        public int Day { get; set => Set(ref field, value); } = 1;
        public string Title { get; set; } = "Untitled";
        public int Tomorrow => Day + 1;
        public bool IsOpen { get; set; }
    }

    private sealed class Diary(string name) : SavableBase<DiaryData>
    {
        public override string SaveKeyPrefix => IsBroken ? throw new InvalidOperationException() : name;
        public string Name => name;
        public DiaryData Record => Data;
        public bool IsBroken { get; set; }
        public bool WasTold { get; private set; }

        public override void OnDataLoadedHandler() => WasTold = true;
    }
}
