namespace Pulsefront.Game.Economy.Vault;

/// <summary>A permanent upgrade, as the vault window sees it.</summary>
public interface IVaultUpgrade
{
    /// <summary>Raised after every change of its value.</summary>
    event Action? OnVaultUpgrade;

    /// <summary>Of the next level, in lab points.</summary>
    BigInteger Price { get; }
    int CurrentLevel { get; }
    int MaxLevel { get; }
    IVaultUpgradeVisualData VisualData { get; }
    string Name { get; }

    /// <summary>Whether the vault lists it.</summary>
    bool IsActive { get; }

    void Init();

    void Upgrade(bool saveOnUpgrade);
}
