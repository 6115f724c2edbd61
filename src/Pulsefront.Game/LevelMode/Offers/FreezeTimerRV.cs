namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>The saved cooldown of the timer freeze.</summary>
public sealed class FreezeTimerRVData : RVWithCooldownData;

/// <summary>A video that stops the level's timer for a while. It is switched off.</summary>
public sealed class FreezeTimerRV : RVWithCooldown<FreezeTimerRVData>
{
    public static FreezeTimerRV Instance => Singleton<FreezeTimerRV>.Instance;

    public required float FreezeTimerLength { get; init; }

    public void ResetCooldown() => NextRVDate = Time.Now;

    protected override int GetCooldown() => 1;

    protected override bool RVIsEnabled() => false;

    protected override void Created() => Singleton<FreezeTimerRV>.ClaimOrDestroy(this);
}
