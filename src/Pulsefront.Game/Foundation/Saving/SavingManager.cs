namespace Pulsefront.Game.Foundation.Saving;

/// <summary>Loads the saving components, saves them when its bootstrap asks and as the scene is left, and resets them.</summary>
public sealed class SavingManager : Component
{
    private List<ISavable> _savables = [];

    public static SavingManager Instance => Singleton<SavingManager>.Instance;

    public bool DataIsLoaded { get; private set; }

    public void Init() => Singleton<SavingManager>.ClaimOrDestroy(this);

    /// <summary>Every component is loaded before any is told.</summary>
    public void LoadData()
    {
        _savables = World.Scenes.FindAll<ISavable>().FindAll(savable => savable.SavingIsActive);
        ForEachSavable(savable => savable.Load());
        ForEachSavable(savable => savable.OnDataLoadedHandler());
        DataIsLoaded = true;
    }

    public void SaveData()
    {
        ForEachSavable(savable => savable.Save(ignoreSavingInterval: true));
        World.Store.Flush();
    }

    /// <summary>Deletes the progress that a restart clears. Its keys stay deleted until the scene is replaced.</summary>
    public void DeleteSavings() => World.Store.DeleteAndSeal(() =>
    {
        foreach (var resetable in World.Scenes.FindAll<IResetable>())
        {
            if (resetable is ISurvivesRestart)
            {
                Log.Error($"{resetable} was not reseted");
                continue;
            }
            resetable.ResetSavingData();
            Log.Error($"{resetable} was reseted");
        }
    });

    /// <summary>For a bootstrap, which saves when the game is paused or loses focus, and not when it comes back.</summary>
    public void SaveWhenLeft(bool isLeft)
    {
        if (isLeft)
        {
            SaveData();
        }
    }

    // A scene's end saves as well: the level mode's bootstrap saves as its scene ends, and a trip to a duel must not lose
    // what a record changed within its interval.
    protected override void Created() => World.Scenes.Leaving.Subscribe(SaveData);

    private static bool IsLive(ISavable savable) => savable.SavingIsActive && savable is not Component { IsDestroyed: true };

    private void ForEachSavable(Action<ISavable> action)
    {
        foreach (var savable in _savables.Where(IsLive))
        {
            try
            {
                action(savable);
            }
            catch (Exception fault)
            {
                World.ReportFault(fault);
            }
        }
    }
}
