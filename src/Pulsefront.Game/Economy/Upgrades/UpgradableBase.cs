using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Economy.Upgrades;

/// <summary>A saved level and the value, a float or an amount of money, that follows from it.</summary>
public abstract class UpgradableBase<T> : Component, IResetable where T : struct
{
    /// <summary>Carries the new value whenever the level, or anything else that the value depends on, has changed.</summary>
    public event Action<T>? OnUpgrade;

    /// <summary>The level's key. A family of upgrades overrides the getter to extend the name it is given.</summary>
    public virtual string SaveName { get; init; } = "";

    public int CurrentLevel { get; private set; }
    public abstract T Value { get; }
    public virtual bool SaveAfterUpgrade => true;

    /// <summary>What <see cref="GetValueByLevel"/> reports, where that should leave out passing bonuses.</summary>
    protected virtual T ValueForValueByLevel => Value;

    public void LoadData() => CurrentLevel = SavedLevel.Bounded(World.Store.GetInt(SaveName));

    public void Save() => World.Store.SetInt(SaveName, CurrentLevel);

    public void SaveNewValue(bool saveOnUpgrade)
    {
        if (saveOnUpgrade)
        {
            Save();
        }
    }

    public virtual void ResetSavingData() => World.Store.DeleteKey(SaveName);

    public void SetLevel(int level)
    {
        CurrentLevel = level;
        Save();
    }

    public virtual void Upgrade(bool saveOnUpgrade)
    {
        CurrentLevel++;
        SaveNewValue(saveOnUpgrade);
        OnUpgradeHandler();
    }

    /// <summary>Back to level 0, in memory only.</summary>
    public void ResetUpgrades()
    {
        CurrentLevel = 0;
        OnUpgradeHandler();
    }

    public virtual void OnUpgradeHandler() => OnUpgrade?.Invoke(Value);

    public T GetNextValue() => AtLevel(CurrentLevel + 1, static upgrade => upgrade.Value);

    public T GetValueByLevel(int levelNumber) => AtLevel(levelNumber, static upgrade => upgrade.ValueForValueByLevel);

    private T AtLevel(int level, Func<UpgradableBase<T>, T> read)
    {
        (level, CurrentLevel) = (CurrentLevel, level);
        try
        {
            return read(this);
        }
        finally
        {
            CurrentLevel = level;
        }
    }
}
