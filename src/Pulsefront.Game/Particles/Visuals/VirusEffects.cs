/*
 * Plays what accompanies a bought particle's pulse, boost and rewards, passing over the optional
 * parts that are absent. The boost stream has two separate switches: SetActiveBoostPS starts and
 * stops it, while Rest and PlayPulse only disable and enable it. A rested boost thus remains
 * active and is enabled again by the next PlayPulse.
 */
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Particles.Visuals;

/// <summary>The sparks, pop-ups and pulse sound of a bought particle.</summary>
public sealed class VirusEffects
{
    /// <summary>
    /// Records whether the boost was last started or stopped, regardless of Rest. Repeated calls
    /// with the same state return early, so they do not play the stream again.
    /// </summary>
    private bool _isActiveBoostPS;

    public required UpgradeVirusPSModule UpgradePSModule { get; init; }
    public ParticleEffect? PulsePS { get; init; }
    public ParticleEffect? MaxLevelPulsePS { get; init; }
    public ParticleEffect? BoostPS { get; init; }
    public AwardPopupPanel? CoinPopup { get; init; }

    /// <summary>The amount on the coin pop-up.</summary>
    public CurrencyTextMeshModule? CoinText { get; init; }

    public AwardPopupPanel? LabPointPopup { get; init; }

    /// <summary>Only a particle that is still growing is heard.</summary>
    public SparseSound? PulseAudio { get; init; }

    public void SetSkinParameters(VirusSkinParameters parameters)
    {
        UpgradePSModule.SetParameters(parameters.UpgradePSPosition, parameters.UpgradePSScale, parameters.UpgradePSStartColor);
        BoostPS?.Size = parameters.BoostedPSStartSize;
        BoostPS?.Color = parameters.BoostedPSStartColor;
    }

    public void SetActiveBoostPS(bool isActive)
    {
        if (isActive == _isActiveBoostPS)
        {
            return;
        }
        _isActiveBoostPS = isActive;
        if (isActive)
        {
            BoostPS.SafePlay();
        }
        else
        {
            BoostPS.SafeStop();
        }
    }

    /// <summary>Hides what streams, until the next pulse that somebody sees.</summary>
    public void Rest() => BoostPS?.IsEnabled = false;

    public void PlayPulse(in VirusDisplayParameters virusParameters)
    {
        BoostPS?.IsEnabled = true;
        PulsePS.SafePlay();
        // A level equal to the maximum already counts as the top: 10 of 10 plays the extra sparks
        // and no sound, while 9 of 10 asks for the sound, which its shared silence may still hold
        // back.
        if (virusParameters.CurrentLevel >= virusParameters.CurrentMaxLevel)
        {
            MaxLevelPulsePS.SafePlay();
        }
        else
        {
            PulseAudio?.Play();
        }
        // The income is written before the pop-up is shown, so it does not appear with the
        // previous pulse's amount.
        CoinText?.SetValue(virusParameters.Income, convertToShortNumber: true);
        CoinPopup?.Show(BoosterController.Instance.GetBoostValue());
    }

    public void PlayLabPointRewardAnim() => LabPointPopup?.Show(boostValue: 0);
}
