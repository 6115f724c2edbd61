namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A component that keeps one record, saved member by member under its prefix whenever the record changes.</summary>
public abstract class SavableBase<T> : Component, ISavable, IResetable where T : SavingData, new()
{
    private T? _data;
    private RecordKeys<T>? _keys;
    private SaveThrottle? _throttle;

    public abstract string SaveKeyPrefix { get; }
    public bool SavingIsActive { get; init; } = true;

    /// <summary>A save within this many seconds of the last one waits until they are over.</summary>
    public float SavingInterval { get; init; }

    /// <summary>Loaded on first use, should that come before the manager's pass.</summary>
    protected T Data
    {
        get
        {
            if (_data is null)
            {
                Load();
            }
            return _data!;
        }
    }

    private RecordKeys<T> Keys => _keys?.Prefix == SaveKeyPrefix ? _keys : _keys = new(World.Store, SaveKeyPrefix);

    public void Load()
    {
        _throttle?.WriteDeferred();
        _data = Keys.Read();
        _data.OnSetVariable += () => Save(false);
    }

    public void Save(bool ignoreSavingInterval = false)
    {
        if (SavingInterval <= 0)
        {
            Write();
            return;
        }
        _throttle ??= new SaveThrottle(this, SavingInterval, Write);
        _throttle.Request(ignoreSavingInterval);
    }

    /// <summary>Ends the interval early: a deferred save is written, and the next one does not wait.</summary>
    public void ResetSavingStartedStatus() => _throttle?.EndInterval();

    public void ResetSavingData()
    {
        _throttle?.Cancel();
        Keys.Delete();
    }

    public virtual void OnDataLoadedHandler() { }

    private void Write() => Keys.Write(Data);
}
