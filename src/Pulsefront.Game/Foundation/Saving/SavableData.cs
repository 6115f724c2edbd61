namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A record whose public properties are value savers. Their names are part of the saved keys.</summary>
public abstract class SavableData : IResetable
{
    private IEnumerable<(string Name, IValueSaver Saver)> Savers =>
        from property in GetType().GetProperties()
        where property.PropertyType.IsAssignableTo(typeof(IValueSaver))
        select (property.Name, (IValueSaver)property.GetValue(this)!);

    /// <summary>Keys each saver by the prefix, "_" and its property's name.</summary>
    public virtual void SetSaveName(string prefix)
    {
        foreach (var (name, saver) in Savers)
        {
            saver.SetSaveName($"{prefix}_{name}");
        }
    }

    public virtual void ResetSavingData()
    {
        foreach (var (_, saver) in Savers)
        {
            saver.ResetSavingData();
        }
    }
}
