using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.LevelMode.Offers;

public class RVWithCooldownData : SavingData
{
    public string nextRVDate = "";
}

/// <summary>A video that can be watched again only after a while.</summary>
public abstract class RVWithCooldown<T> : SavableBase<T> where T : RVWithCooldownData, new()
{
    public required RewardModule RvModule { get; init; }

    public override string SaveKeyPrefix => RvModule.AdLocationName;
    public bool CanShow => RVIsEnabled() && Time.Now > NextRVDate;

    protected DateTime NextRVDate { get; set; }

    public override void OnDataLoadedHandler() => NextRVDate = GetSavedNextRVDate();

    public DateTime GetSavedNextRVDate() => SavedDate.Parse(Data.nextRVDate) ?? Time.Now;

    public void ShowAd(Action? onFinish, Action? onError = null, bool skipAd = false)
    {
        NextRVDate = Time.Now.AddMilliseconds(GetCooldown());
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
