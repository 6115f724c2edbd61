/*
 * Reads its multiplier and duration live from two vault upgrades, and adds to the base booster a
 * saved length of the current run, against which the time left can be measured. ActivateSequence
 * extends that length and Deactivate clears it.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>The booster that a video buys. The vault raises its multiplier and its duration.</summary>
public sealed class BoosterInGame : Booster
{
    private readonly FloatSave _maxTime = new("BoosterInGameMaxTime");

    /// <summary>
    /// Subscribers go straight to the vault upgrade, so they are called whether or not the booster
    /// is running.
    /// </summary>
    public event Action<float>? OnUpgradeValue
    {
        add => VaultRemoteUpgrade.OnUpgrade += value;
        remove => VaultRemoteUpgrade.OnUpgrade -= value;
    }

    public event Action<float>? OnUpgradeDuration
    {
        add => VaultPeakUpgrade.OnUpgrade += value;
        remove => VaultPeakUpgrade.OnUpgrade -= value;
    }

    public required VaultRemoteUpgrade VaultRemoteUpgrade { get; init; }
    public required VaultPeakUpgrade VaultPeakUpgrade { get; init; }
    public required LocalisedString BoosterName { get; init; }

    public override string Name => BoosterName.ToString();
    public override float BoostValue => VaultRemoteUpgrade.Value;
    public override float Duration => VaultPeakUpgrade.Value;

    /// <summary>The whole length of the current run.</summary>
    public float MaxTime => _maxTime.Value;

    protected override void ActivateSequence(bool onStartGame)
    {
        // A resumed run was counted when it was activated. Two activations of 60 seconds make 120,
        // and a restart must leave it at 120.
        if (!onStartGame)
        {
            _maxTime.Value += Duration;
        }

        // Comes after the length is raised, so that listeners of OnActivate already read the new
        // MaxTime.
        base.ActivateSequence(onStartGame);
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        _maxTime.Value = 0;
    }
}
