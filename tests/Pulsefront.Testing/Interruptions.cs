using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Services;
using Pulsefront.Game.WorldMap.CountyRewards;

namespace Pulsefront.Testing;

/// <summary>Keeps what comes up by itself on the map out of the way of tests that are about something else.</summary>
public static class Interruptions
{
    extension(TestGame game)
    {
        /// <summary>Takes the plain award if the county screen is up, and waits for it to arrive.</summary>
        public void TakeCountyReward()
        {
            if (game.Find<RegionInfectedScreen>() is { IsShown: true } screen)
            {
                screen.GetAward_ClickHandler();
                game.Settle();
            }
        }

        /// <summary>Takes the plain award by pointer if the county screen is up, as a player would, once its ad is over.</summary>
        public void ClickCountyAward()
        {
            if (game.Find<RegionInfectedScreen>() is { IsShown: true } screen)
            {
                game.Settle().SitOutInterstitial();
                game.Click(screen.Node.FindAll<Button>().First(button => button.Node.Name == "Plain"));
                game.RunUntil(() => !screen.IsActive);
            }
        }

        public void SwitchOffInterruptions()
        {
            if (game.Setup.Scene is null && Marquill.GameSettings?.GetCoreSettings() is { } settings)
            {
                Marquill.Register(settings with { Ads = new(new([])) });
            }

            game.FindAll<OfflineIncome>().ForEach(window => window.Hide());
        }
    }
}
