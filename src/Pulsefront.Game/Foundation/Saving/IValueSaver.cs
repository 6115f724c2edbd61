namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A value saver of any type, as the record that names and resets it sees it.</summary>
public interface IValueSaver : IResetable
{
    void SetSaveName(string name);
}
