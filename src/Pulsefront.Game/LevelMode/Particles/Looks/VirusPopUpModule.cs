/*
 * Creates each message from its template under its own base node and activates it at once. The
 * maximum radius message is the one kept in a field, because a drag or a merge has to remove it
 * again; the module holds no reference to the others after activation.
 */
using Pulsefront.Game.LevelMode.Currencies;

namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>The small messages over a particle. Each is made under its base; one without a template is not shown.</summary>
public sealed class VirusPopUpModule
{
    private PopUp? _maxRadiusPopUp;

    public Template<AwardPopUp>? AwardPopUpTemplate { get; init; }
    public Node? BaseAwardPopUp { get; init; }
    public Template<SabotagePopUp>? SabotagePopUpTemplate { get; init; }
    public Node? BaseSabotagePopUp { get; init; }
    public Template<PopUp>? MaxRadiusPopUpTemplate { get; init; }
    public Node? BaseMaxRadiusPopUp { get; init; }
    public Template<PopUp>? CannotMergeWithParticlePopUpTemplate { get; init; }
    public Node? BaseCannotMergeWithParticlePop { get; init; }
    public Template<PopUp>? DropInSafeZonePopUpTemplate { get; init; }
    public Node? BaseDropInSafeZonePopUp { get; init; }

    public void MaxRadiusPopUp()
    {
        // Clears the previous message first, so repeated calls replace it instead of stacking up
        // and losing the reference.
        DeleteMaxRadiusPupUp();
        _maxRadiusPopUp = Create(MaxRadiusPopUpTemplate, BaseMaxRadiusPopUp);
        _maxRadiusPopUp?.Activation();
    }

    public void DeleteMaxRadiusPupUp()
    {
        _maxRadiusPopUp?.DestroyPopUp();
        // Forgotten as soon as it is destroyed, so that a second call does nothing.
        _maxRadiusPopUp = null;
    }

    public void AwardPopUp(int award) => Create(AwardPopUpTemplate, BaseAwardPopUp)?.Activation(award);

    public void SabotagePopUp(bool isSabotage) => Create(SabotagePopUpTemplate, BaseSabotagePopUp)?.Activation(isSabotage);

    public void CannotMergePopup() => Create(CannotMergeWithParticlePopUpTemplate, BaseCannotMergeWithParticlePop)?.Activation();

    public void DropInSafeZonePopUp() => Create(DropInSafeZonePopUpTemplate, BaseDropInSafeZonePopUp)?.Activation();

    /// <summary>
    /// A missing template or a missing base gives null, and the callers then skip the activation.
    /// </summary>
    private static T? Create<T>(Template<T>? template, Node? parent) where T : PopUp =>
        template is null ? null : parent?.Instantiate(template);
}
