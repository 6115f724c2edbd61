namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>One key of the store, whatever its type.</summary>
public abstract class BasePrefsHandler(string keyName, TypeCode typeCode) : IDataEditorCommand
{
    public string KeyName => keyName;
    public TypeCode TypeCode => typeCode;

    protected KeyValueStore Store { get; } = World.Current.Store;

    public abstract void Reload();

    public abstract void Save();
}
