using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>
/// The events of all particles on a stretch of the map, with the part added where a listener needs it. A part, a state, a
/// county and a country each have one. It hears the particles directly, so nothing is passed from level to level by hand.
/// </summary>
public sealed class ParticleEvents
{
    private readonly List<StatePart> _parts = [];
    private Action<StatePart>? _onUpdateUpgradePanel;
    private Action<BigInteger>? _onParticleGainCoins;
    private Action? _onParticlePulse;
    private bool _isHearingUpdates;
    private bool _isHearingPulses;

    internal ParticleEvents(IEnumerable<StatePart> parts)
    {
        foreach (var part in parts)
        {
            _parts.Add(part);
            Hear(part, part.AttachedVirus);
        }
    }

    /// <summary>The flag asks the camera to bring the particle into view.</summary>
    public event Action<StatePart, bool, VirusDisplayParameters>? OnShowUpgradePanel;

    /// <summary>
    /// The particle's figures may have changed: its price, or whether the player can pay it. Like the pulses, heard from the
    /// particles only once somebody listens, as every growing particle asks twice a second.
    /// </summary>
    public event Action<StatePart>? OnUpdateUpgradePanel
    {
        add
        {
            HearUpdates();
            _onUpdateUpgradePanel += value;
        }
        remove => _onUpdateUpgradePanel -= value;
    }

    public event Action<StatePart, bool>? OnUpdateMaxUpgradeState;
    public event Action<StatePart>? OnHideUpgradePanel;
    public event Action<StatePart>? OnCompleteVirusUpgradePeriod;
    public event Action<StatePart>? OnParticleUpgrade;
    public event Action? OnMaxUpgradeParticle;

    /// <summary>The flag is true for a particle restored from the save.</summary>
    public event Action<VirusDot, bool>? OnUnlockParticle;

    /// <summary>The flag is true for a period earned in a plane's extra levels.</summary>
    public event Action<bool>? OnCollectStar;

    public event Action? OnConnection;
    public event Action? OnParticleConnect;

    /// <summary>
    /// Heard from the particles only once somebody listens: a late map pulses several times a frame, and most stretches have
    /// no ear for it.
    /// </summary>
    public event Action? OnParticlePulse
    {
        add => _onParticlePulse += HearingPulses(value);
        remove => _onParticlePulse -= value;
    }

    /// <inheritdoc cref="OnParticlePulse"/>
    public event Action<BigInteger>? OnParticleGainCoins
    {
        add => _onParticleGainCoins += HearingPulses(value);
        remove => _onParticleGainCoins -= value;
    }

    public event Action<int>? OnParticleGainLabPoints;
    public event Action<BigInteger>? OnTakeGoldTips;

    private void Hear(StatePart part, VirusDot particle)
    {
        particle.OnShowUpgradePanel += (correctCamPos, parameters) => OnShowUpgradePanel?.Invoke(part, correctCamPos, parameters);
        particle.OnUpdateMaxUpgradeState += isActive => OnUpdateMaxUpgradeState?.Invoke(part, isActive);
        particle.OnHideUpgradePanel += () => OnHideUpgradePanel?.Invoke(part);
        particle.OnCompletePeriod += _ => OnCompleteVirusUpgradePeriod?.Invoke(part);
        particle.OnUpgrade += () => OnParticleUpgrade?.Invoke(part);
        particle.OnMaxUpgrade += () => OnMaxUpgradeParticle?.Invoke();
        particle.OnUnlock += (fromSave, _, _) => OnUnlockParticle?.Invoke(particle, fromSave);
        particle.OnCollectStar += isExtraInfection => OnCollectStar?.Invoke(isExtraInfection);
        particle.OnConnection += () => OnConnection?.Invoke();
        particle.OnConnect += () => OnParticleConnect?.Invoke();
        particle.OnReachRewardPeriod += amount => OnParticleGainLabPoints?.Invoke(amount);
        particle.OnTakeGoldTips += award => OnTakeGoldTips?.Invoke(award);
    }

    private void HearUpdates()
    {
        if (!_isHearingUpdates)
        {
            _isHearingUpdates = true;
            foreach (var part in _parts)
            {
                part.AttachedVirus.OnUpdateUpgradePanel += () => _onUpdateUpgradePanel?.Invoke(part);
            }
        }
    }

    private T HearingPulses<T>(T listener)
    {
        if (!_isHearingPulses)
        {
            _isHearingPulses = true;
            foreach (var part in _parts)
            {
                part.AttachedVirus.OnPulse += income =>
                {
                    _onParticleGainCoins?.Invoke(income);
                    _onParticlePulse?.Invoke();
                };
            }
        }
        return listener;
    }
}
