using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>The saved date from which a video can be watched again.</summary>
public class RVWithCooldownData : SavingData
{
    public string nextRVDate = "";
}

/// <summary>A video that can be watched again only after a while.</summary>
public abstract class RVWithCooldown<T> : SavableBase<T> where T : RVWithCooldownData, new()
{
    private int _rvCooldown;

    public required RewardModule RvModule { get; init; }

    public override string SaveKeyPrefix => RvModule.AdLocationName;

    /// <summary>Loading sets it to <see cref="RVIsEnabled"/>.</summary>
    public bool IsSwitchedOn { get; set; }

    public bool CanShow => IsSwitchedOn && Time.Now > NextRVDate;

    protected DateTime NextRVDate { get; set; }

    public override void OnDataLoadedHandler() =>
        (_rvCooldown, IsSwitchedOn, NextRVDate) = (GetCooldown(), RVIsEnabled(), GetSavedNextRVDate());

    /// <summary>After the clock was set back, the wait is still no longer than one cooldown.</summary>
    public DateTime GetSavedNextRVDate() =>
        new[] { SavedDate.Parse(Data.nextRVDate) ?? Time.Now, Time.Now.AddMilliseconds(GetCooldown()) }.Min();

    public void ShowAd(Action? onFinish, Action? onError = null, bool skipAd = false)
    {
        NextRVDate = Time.Now.AddMilliseconds(_rvCooldown);
        Data.nextRVDate = SavedDate.Format(NextRVDate);
        Save();
        if (skipAd)
        {
            onFinish?.Invoke();
        }
        else
        {
            RvModule.ShowRewardAd(onFinish, onError);
        }
    }

    /// <summary>In milliseconds.</summary>
    protected abstract int GetCooldown();

    protected abstract bool RVIsEnabled();
}
