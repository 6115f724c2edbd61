namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A component that keeps its progress in a record of value savers, each of which loads itself on first use.</summary>
public abstract class Savable<T> : Component, IResetable where T : SavableData, new()
{
    public abstract string SaveKeyPrefix { get; }

    protected T Data { get; } = new();

    public virtual void ResetSavingData() => Data.ResetSavingData();

    /// <summary>Call it once the prefix is known, before any saved value is read.</summary>
    protected void SetSaveName() => Data.SetSaveName(SaveKeyPrefix);
}
