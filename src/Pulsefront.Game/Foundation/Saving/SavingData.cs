namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A record of public integers, floats and texts. Their names are part of the saved keys.</summary>
public abstract class SavingData
{
    public event Action? OnSetVariable;

    /// <summary>Tells the owner that the record has changed, so that it is saved.</summary>
    public void HandleVariableSet() => OnSetVariable?.Invoke();

    /// <summary>The setter of a property that saves when it is set: <c>set => Set(ref field, value);</c></summary>
    protected void Set<T>(ref T member, T value)
    {
        member = value;
        HandleVariableSet();
    }
}
