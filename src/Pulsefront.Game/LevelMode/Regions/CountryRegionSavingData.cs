using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>A region's progress, and what it would take to continue its level; see <see cref="RegionSnapshot"/>.</summary>
public sealed class CountryRegionSavingData : SavingData
{
    /// <summary>Won in the current cycle.</summary>
    public int regionIsFinished;

    public int startedPlaying;

    /// <summary>Won at least once.</summary>
    public int playedNotFirstTime;

    public string infectingParticles = "";
    public string inactiveAreas = "";
    public string capturedSafeZones = "";
    public string lockedSafeZones = "";
    public string safeZonesUnlockAmounts = "";
    public int labPointsCount;
    public float RVAreaRadius;
    public int RVAreaIsUsed;
}
