using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Game.Economy.Awards;

/// <summary>A window that pays and closes. Its buttons stay live while it hides, yet it pays once for each showing.</summary>
public abstract class AwardWindow : PanelBase
{
    public required FlyMoneyModule FlyMoneyModule { get; init; }
    public required RewardModule RewardModule { get; init; }

    protected void Claim(Action pay)
    {
        if (IsShown)
        {
            pay();
            Hide();
        }
    }

    /// <summary>A video that does not finish leaves the window open.</summary>
    protected void AfterVideo(Action claim)
    {
        if (IsShown)
        {
            RewardModule.ShowRewardAd(claim);
        }
    }
}
