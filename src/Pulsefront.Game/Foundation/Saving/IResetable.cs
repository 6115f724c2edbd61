namespace Pulsefront.Game.Foundation.Saving;

/// <summary>Something whose saved progress the restart deletes.</summary>
public interface IResetable
{
    /// <summary>Deletes its keys from the store; what it holds in memory stays.</summary>
    void ResetSavingData();
}
