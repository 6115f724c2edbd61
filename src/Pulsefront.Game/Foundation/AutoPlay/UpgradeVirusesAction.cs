using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Foundation.AutoPlay;

/// <summary>Buys one level of a particle.</summary>
public sealed class UpgradeVirusesAction : ParticleAction
{
    /// <summary>Whether it also serves the particles that a plane has visited.</summary>
    public bool IsExtraUpgradesEnabled { get; private set; }

    public void SwitchExtraUpgradesEnabledStatus() => IsExtraUpgradesEnabled = !IsExtraUpgradesEnabled;

    protected override bool IsCandidate(VirusDot particle) =>
        particle is { IsActive: true, IsAbleToUpgrade: true } && (IsExtraUpgradesEnabled || !particle.HadExtraInfection);

    protected override void ActOn(VirusDot particle) => particle.TryUpgrade(hold: false, saveOnUpgrade: true);
}
