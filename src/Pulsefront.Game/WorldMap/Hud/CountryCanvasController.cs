/*
 * Passes a country's requests on to its windows and buttons, so that the country need not deal
 * with each of them. Init hands the windows their data and re-raises the upgrade window's event as
 * OnCountryUpgrade; the other methods mostly forward to a single window or button. SetRegionNumber
 * reaches several at once, because they all open by the same count.
 */
using Pulsefront.Game.Economy.CountryUpgrades;
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Leaderboard;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Market;

namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>A country's single point of contact with its windows and HUD buttons.</summary>
public sealed class CountryCanvasController : Component
{
    /// <inheritdoc cref="CountryUpgradeWindow.OnCountryUpgrade"/>
    public event Action<string, int, int>? OnCountryUpgrade;

    public required CountryUpgradeWindow CountryUpgradeWindow { get; init; }
    public required OfflineIncome OfflineIncome { get; init; }
    public required FlyDoctorWindow FlyDoctorWindow { get; init; }
    public required IReadOnlyList<PanelButton> PanelButtons { get; init; }
    public required ShowParticleMarketButton ShowParticleMarketButton { get; init; }
    public required ShowLeaderboardButton ShowLeaderboardButton { get; init; }

    public Leaderboard Leaderboard => ShowLeaderboardButton.Leaderboard;

    public void Init(string countryName, IReadOnlyList<VirusDot> viruses, Func<int> infectedStatesCount)
    {
        CountryUpgradeWindow.Init(countryName);
        // The lambda looks up this class's event when it fires, so listeners added after Init are
        // reached too. Init must run only once, since a second run would subscribe again and raise
        // each upgrade twice.
        CountryUpgradeWindow.OnCountryUpgrade += (name, level, maxLevel) => OnCountryUpgrade?.Invoke(name, level, maxLevel);
        OfflineIncome.Init(countryName, viruses);
        FlyDoctorWindow.Init();
        // The count goes in as a function, so the leaderboard can ask for the current number
        // instead of keeping the one from Init.
        Leaderboard.Init(infectedStatesCount);
    }

    public void AddPlayerScore() => Leaderboard.AddPlayerScore();

    public void UpdateInfectedStatesCount() => Leaderboard.UpdateInfectedStatesCount();

    public void TryUnlockLeaderboardButton(int unlockStateNumber) => ShowLeaderboardButton.TryUnlock(unlockStateNumber);

    public void TryUnlockParticleMarketButton(int unlockStateNumber) => ShowParticleMarketButton.TryUnlock(unlockStateNumber);

    public void TryShowOfflineIncome() => OfflineIncome.TryShow();

    /// <summary>Tells everything that opens at a number of unlocked states how many there are.</summary>
    public void SetRegionNumber(int regionNumber)
    {
        CountryUpgradeWindow.SetRegionNumber(regionNumber);
        // A button that needs 3 regions is locked at 2 and opens at 3.
        PanelButtons.ForEach(button => button.SetRegionNumber(regionNumber));
    }
}
