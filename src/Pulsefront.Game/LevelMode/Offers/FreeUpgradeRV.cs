namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>The saved cooldown of the free upgrade.</summary>
public sealed class FreeUpgradeRVData : RVWithCooldownData;

/// <summary>A video in place of the DNA that the player lacks for an upgrade. It is switched off.</summary>
public sealed class FreeUpgradeRV : RVWithCooldown<FreeUpgradeRVData>
{
    public static FreeUpgradeRV Instance => Singleton<FreeUpgradeRV>.Instance;

    protected override int GetCooldown() => 1;

    protected override bool RVIsEnabled() => false;

    protected override void Created() => Singleton<FreeUpgradeRV>.ClaimOrDestroy(this);
}
