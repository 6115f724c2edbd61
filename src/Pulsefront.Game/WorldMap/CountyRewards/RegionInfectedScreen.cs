/*
 * Shows the infected county on a picture and holds its lab points until the player claims them.
 * TryShow builds the picture, promises the award and opens the window, at once or after a delay;
 * the click handlers claim through GetAward, and Hide stops the animation and removes the picture.
 * The unclaimed award is carried from TryShow to GetAward in _earned.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.WorldMap.CountyRewards;

/// <summary>Celebrates a fully infected county with lab points, which a video multiplies.</summary>
public sealed class RegionInfectedScreen : AwardWindow
{
    private readonly GameSettingValue<bool> _canShow = new(settings => settings.rvSettings.doubleRegionReward.canShow);
    private readonly GameSettingValue<int> _award = new(settings => settings.rvSettings.doubleRegionReward.baseLabPointReward);
    private CountryInfectionVisualization? _infectionVisualization;
    private PendingReward? _earned;
    private Tween? _delayedShow;

    public required Node InfectionVisualizationParent { get; init; }
    public required CurrencyTextMeshModule TxtAward { get; init; }
    public float DelayBeforeShowAfterTutorialClose { get; init; }
    public int RVMultiplier { get; init; } = 2;

    /// <summary>Takes the multiplier as {0}.</summary>
    public required LocalisedString RVButtonTextFormat { get; init; }

    public required Label RVButtonText { get; init; }

    public void TryShow(CountryV2 country, County currentlyInfectedCounty, bool useDelay)
    {
        // Leaves before anything is promised, so with the screen switched off or no template the
        // county brings no award here.
        if (!_canShow.Value || country.InfectionVisualizationTemplate is not { } template)
        {
            return;
        }

        DestroyPicture();
        _infectionVisualization = InfectionVisualizationParent.Instantiate(template);
        SetAward();
        RVButtonText.Text = RVButtonTextFormat.Format(RVMultiplier);

        // A county is announced only once, so its award must outlast a quit with the screen still open.
        _earned?.Pay();
        _earned = PlayersMoney.Instance.Promise(CurrencyType.lab_points, _award.Value);

        // A show still waiting belongs to the earlier county, whose picture is already destroyed.
        _delayedShow?.Kill();
        if (useDelay)
        {
            _delayedShow = Tween.After(DelayBeforeShowAfterTutorialClose, ShowPicture).TiedTo(this);
        }
        else
        {
            ShowPicture();
        }

        void ShowPicture()
        {
            Show();
            _infectionVisualization?.SetupVisual(country.GetCounties(), currentlyInfectedCounty);
        }
    }

    public void SetAward() => TxtAward.SetNewValue(_award.Value, convertToShortNumber: true);

    public void GetAward(int multiplier) => Claim(() =>
    {
        if (_earned is { } earned)
        {
            // Cleared before paying, so a second claim finds nothing. The promise covers one share
            // and the second payment the rest: 5 points with a multiplier of 2 give 5 + 5, and
            // with 1 the second payment is 0.
            _earned = null;
            FlyMoneyModule.Pay(earned);
            FlyMoneyModule.Pay(CurrencyType.lab_points, earned.Amount * (multiplier - 1));
        }
    });

    public void GetAward_ClickHandler() => GetAward(1);

    public void GetAwardRV_ClickHandler() => AfterVideo(() => GetAward(RVMultiplier));

    public override void Hide(Action? onCompleteAnim)
    {
        _delayedShow?.Kill();
        _infectionVisualization?.StopAnim();
        // The picture goes as part of the completion callback, ahead of the caller's own action,
        // which may be null.
        base.Hide(DestroyPicture + onCompleteAnim);
    }

    private void DestroyPicture()
    {
        _infectionVisualization?.Node.Destroy();
        _infectionVisualization = null;
    }
}
