/*
 * Ties the offer to one country and takes its timing and award from remote settings. The base
 * class polls CanShowButton and shows the button; once the offer is granted, OnPlayActionHandler
 * opens the panel, promises the points and pays them through a delayed flight before the panel
 * closes.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.Services.Offers;

/// <summary>Offers lab points for a video, once enough of a country's particles are at their top level.</summary>
public sealed class ExtraLabPointsRvAction : RvAction<AppearingRvButton>
{
    private readonly GameSettingValue<float> _activateDelay = new(settings => settings.rvSettings.extraLabPoints.cooldown);
    private readonly GameSettingValue<float> _deactivateDelay = new(settings => settings.rvSettings.extraLabPoints.stayOnScreen);
    private readonly GameSettingValue<int> _award = new(settings => settings.rvSettings.extraLabPoints.labPointsReward);

    public required CountryV2 Country { get; init; }
    public int CountMaxLevelVirusesForShow { get; init; } = 2;
    public float FlyMoneyDelay { get; init; } = 1.9f;
    public IReadOnlyList<CurrencyTextMeshModule> AwardTexts { get; init; } = [];

    public override bool CanShow => true;
    /// <summary>
    /// The setting is in milliseconds and the base class counts in seconds, so 60000 gives 60.
    /// </summary>
    public override float ActivateDelay => _activateDelay.Value / 1000;
    public override float DeactivateDelay => _deactivateDelay.Value / 1000;

    protected override bool CanShowButton() =>
        Country.Viruses.Count(static dot => dot.IsActive && dot.IsMaxUpgradeLevel) >= CountMaxLevelVirusesForShow;

    protected override void Started()
    {
        AwardTexts.ForEach(text => text.SetNewValue(_award.Value, convertToShortNumber: true));

        // Starting the game again must not cut the cooldown short.
        if (CanShowButton())
        {
            PostponeButton();
        }

        base.Started();
    }

    protected override void OnPlayActionHandler()
    {
        base.OnPlayActionHandler();
        // The condition still holds after a use, so without this wait the next check would bring
        // the button back.
        PostponeButton();
        Show();
        var reward = PlayersMoney.Instance.Promise(CurrencyType.lab_points, _award.Value);
        // By default the pieces set off 1.9 seconds later, and the panel closes right after.
        Tween.After(FlyMoneyDelay, () => PlayFlyMoneyAnimation(reward)).OnComplete(Hide).TiedTo(this);
    }
}
