namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A component that the <see cref="SavingManager"/> loads at start-up and saves before the game may end.</summary>
public interface ISavable
{
    bool SavingIsActive { get; }

    void Save(bool ignoreSavingInterval);

    void Load();

    /// <summary>Called once every component of the scene is loaded.</summary>
    void OnDataLoadedHandler();
}
