using Pulsefront.Game.LevelMode.Currencies;

namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>The small messages over a particle. One without a template is not shown.</summary>
public sealed class VirusPopUpModule
{
    private PopUp? _maxRadiusPopUp;

    /// <summary>They are made beneath it; each template places itself.</summary>
    public required Node Base { get; init; }

    public Template<AwardPopUp>? AwardPopUpTemplate { get; init; }
    public Template<SabotagePopUp>? SabotagePopUpTemplate { get; init; }
    public Template<PopUp>? MaxRadiusPopUpTemplate { get; init; }
    public Template<PopUp>? CannotMergeWithParticlePopUpTemplate { get; init; }
    public Template<PopUp>? DropInSafeZonePopUpTemplate { get; init; }

    public void MaxRadiusPopUp()
    {
        DeleteMaxRadiusPupUp();
        _maxRadiusPopUp = Create(MaxRadiusPopUpTemplate);
        _maxRadiusPopUp?.Activation();
    }

    public void DeleteMaxRadiusPupUp()
    {
        _maxRadiusPopUp?.DestroyPopUp();
        _maxRadiusPopUp = null;
    }

    public void AwardPopUp(int award) => Create(AwardPopUpTemplate)?.Activation(award);

    public void SabotagePopUp(bool isSabotage) => Create(SabotagePopUpTemplate)?.Activation(isSabotage);

    public void CannotMergePopup() => Create(CannotMergeWithParticlePopUpTemplate)?.Activation();

    public void DropInSafeZonePopUp() => Create(DropInSafeZonePopUpTemplate)?.Activation();

    private T? Create<T>(Template<T>? template) where T : PopUp => template is null ? null : Base.Instantiate(template);
}
