namespace Pulsefront.Game.Foundation.Preferences;

/// <summary>A stored value that can be read again or written on demand.</summary>
public interface IDataEditorCommand
{
    void Reload();

    void Save();
}
