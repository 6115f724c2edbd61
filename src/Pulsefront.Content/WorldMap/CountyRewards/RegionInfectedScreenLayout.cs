/*
 * Builds the reward window of an infected county: a place for the picture, the amount, and two
 * claim buttons, one plain and one for a video. These go to a RegionInfectedScreen, which runs the
 * window; the buttons' clicks are then tied to its handlers, and the screen joins the map's
 * blocking windows.
 */
using Pulsefront.Content.Economy;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.WorldMap.CountyRewards;

namespace Pulsefront.Content.WorldMap.CountyRewards;

/// <summary>The window for a fully infected county.</summary>
public static class RegionInfectedScreenLayout
{
    public static RegionInfectedScreen AddCountyReward(this MapContext map)
    {
        var window = map.Popups.Child("County reward")
            .Window(Texts.Get("Region.RegionInfected"), tone: Palette.Red);
        // Left empty here and given to the screen as the picture's parent; its height is the
        // picture's own constant, so the two agree.
        var picture = window.Body.Child("Picture").Sized(Spacing.WindowInside, CountryPicture.Height);
        var amount = window.Body.AddAmount(Palette.Lab);
        var buttons = window.Body.AddClaimButtons();

        var screen = window.RunBy(new RegionInfectedScreen
        {
            InfectionVisualizationParent = picture,
            TxtAward = new()
            {
                TextLabel = amount,
                TextFormat = ButtonKit.LabFormat,
                ShortNumberSettings = ShortFloatNumberSettings.TwoDecimals,
            },
            DelayBeforeShowAfterTutorialClose = 0.8f,
            RVButtonText = buttons.Video.Label,
            RVButtonTextFormat = "Award.Multiplied",
            FlyMoneyModule = map.CoinsFrom(amount.Node),
            RewardModule = new RewardModule("double_region_reward"),
            OpenAudioModule = window.Node.Sound(Sounds.CountyInfected),
        });
        buttons.Plain.Button.Clicked += screen.GetAward_ClickHandler;
        buttons.Video.Button.Clicked += screen.GetAwardRV_ClickHandler;
        return map.Blocking(screen);
    }
}
