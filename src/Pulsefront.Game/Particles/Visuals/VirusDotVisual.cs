/*
 * Turns a particle's decisions into what its dot shows: the bought look with its model and rings,
 * the marks of a dot that can be bought, the price panel, the sphere and the effects. The model
 * comes from the skin and is replaced when the level calls for another template. Top-level and
 * extra-level states are kept here as well as in the model, so that a replacement can be given
 * them. For each pulse the caller asks ShowsPulse, then plays the income animation or lets the
 * visuals rest.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.Particles.Visuals.Rings;
using Pulsefront.Game.Particles.Visuals.Zoom;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Particles.Visuals;

/// <summary>All that a dot shows on the map, locked or bought. The particle decides when; this decides how.</summary>
public sealed class VirusDotVisual
{
    private VirusAnimatedVisual? _currentAnimVisual;
    /// <summary>
    /// The template that the present model was made from. It changes together with the model, so a
    /// match with it means that a model exists.
    /// </summary>
    private Template<VirusAnimatedVisual>? _currentVisualTemplate;
    /// <summary>
    /// This and the extra-levels flag outlive each model, and may be set before there is one.
    /// </summary>
    private bool _isMaxUpgrade;
    private bool _hasExtraLevels;

    /// <summary>The bought look, and the parent of the model.</summary>
    public required Node Visual { get; init; }

    public required Node InactiveVisual { get; init; }
    public required Node Spot { get; init; }
    public required Graphic SpotRenderer { get; init; }
    public required Node AbleToBuyIndicator { get; init; }
    public Node? AbleToUpgradeIndicator { get; init; }
    public required VirusPurchasePanel PurchasePanel { get; init; }
    public required PulseSphere Sphere { get; init; }
    public required VirusEffects Effects { get; init; }
    public required RadiusRings Rings { get; init; }
    public required Airstrip Airstrip { get; init; }
    public required VisiabilityController VisiabilityController { get; init; }
    public IReadOnlyList<ZoomRotation> ZoomRotations { get; init; } = [];
    public ZoomPosition? GoldCoinBase { get; init; }

    /// <summary>Whether the sphere runs even where nobody would see it.</summary>
    public bool ForcePlayAnimation { get; set; } = true;

    public bool IsVisible => VisiabilityController.IsOnScreen;

    /// <summary>In view, and near enough for details to matter.</summary>
    private bool IsWatched => CameraController.Instance.IsDistanceForPlayAnimation && IsVisible;

    /// <summary>
    /// Whichever way it is called, the marks and the panel of an unbought dot are switched off.
    /// Only the bought look, the outer ring and the model follow the flag.
    /// </summary>
    public void EnableBoughtVisual(int currentLevel, int rewardPeriod, bool enable, VirusSkin? skin)
    {
        Visual.SetActive(enable);
        EnableAbleToConnectVisual(false);
        Rings.EnableMaxRadiusVisual(enable);
        SetupCurrentAnimVisual(currentLevel, rewardPeriod, enable, skin);
        if (skin is not null)
        {
            Effects.SetSkinParameters(skin.Parameters);
        }
        EnableAbleToBuyIndicator(false);
        HidePurchasePanel();
    }

    public void EnableAbleToConnectVisual(bool enable)
    {
        InactiveVisual.SetActive(enable);
        Spot.SetActive(enable);
    }

    public void SetSpotColor(Color color) => SpotRenderer.Color = color;

    public void EnableAbleToBuyIndicator(bool enable) => AbleToBuyIndicator.SetActive(enable);

    public void EnableUpgradeIndicator(bool enable) => AbleToUpgradeIndicator.SafeSetActive(enable);

    /// <summary>
    /// The price given here stays with the panel, which goes on comparing it with the player's gold
    /// in its own tick.
    /// </summary>
    public void ShowPurchasePanel(BigInteger purchasePrice, bool haveEnoughMoney)
    {
        PurchasePanel.Show();
        UpdatePurchasePanel(purchasePrice, haveEnoughMoney);
    }

    public void UpdatePurchasePanel(BigInteger purchasePrice, bool haveEnoughMoney) =>
        PurchasePanel.UpdateText(purchasePrice, haveEnoughMoney);

    public void HidePurchasePanel() => PurchasePanel.Hide();

    public void PlayParticles(ParticleEffect particleSystem)
    {
        // A request made while the bought look is hidden is dropped, not kept for later.
        if (Visual.IsActive)
        {
            particleSystem.Play();
        }
    }

    public float GetSphereAnimDistance() => Sphere.Distance;

    /// <summary>
    /// With ForcePlayAnimation off, a dot at its top level passes false even when watched, whereas
    /// ShowsPulse takes no account of the level.
    /// </summary>
    public void PlaySphereAnim(float time, bool isMaxLevel, Action onComplete) =>
        Sphere.Run(time, ForcePlayAnimation || (!isMaxLevel && IsWatched), onComplete);

    /// <summary>Whether a pulse shows its income and effects, as it does where the player can see it.</summary>
    public bool ShowsPulse => ForcePlayAnimation || IsWatched;

    /// <summary>For a pulse that <see cref="ShowsPulse"/>.</summary>
    public void PlayIncomeAnim(in VirusDisplayParameters virusParameters)
    {
        _currentAnimVisual?.PlayPulseAnim();
        Effects.PlayPulse(virusParameters);
    }

    /// <summary>For a pulse that nobody sees: what it would stream or play stops.</summary>
    public void RestFromPulse()
    {
        _currentAnimVisual?.Rest();
        Effects.Rest();
    }

    public void OnUpgradeHandler(in VirusDisplayParameters virusParameters, bool playAnim, bool playPS, VirusSkin? skin)
    {
        // The model is settled first, so the upgrade clip plays on the one that fits the new
        // level. This also starts its idle, to which that clip later returns.
        SetupCurrentAnimVisual(virusParameters.CurrentLevel, virusParameters.RewardPeriod, enable: true, skin);
        if (playPS)
        {
            Effects.UpgradePSModule.Play();
        }
        if (playAnim)
        {
            _currentAnimVisual?.PlayUpgradeAnim();
        }
    }

    public void SetActiveMaxUpgradeState(bool isActive)
    {
        _isMaxUpgrade = isActive;
        _currentAnimVisual?.SetActiveMaxUpgradeState(isActive);
        foreach (var rotation in ZoomRotations)
        {
            rotation.SetActiveMaxUpgradeState(isActive);
        }
        // At the top level the coin is put where zoom amount 0 places it and stops following.
        // ZoomPosition's own SetActiveMaxUpgradeState works the other way round, starting on true
        // and stopping on false, so it can't replace these calls.
        if (isActive)
        {
            GoldCoinBase?.StopMove(0);
        }
        else
        {
            GoldCoinBase?.StartMove(updatePosition: true);
        }
    }

    public void EnableExtraLevelsVisual(bool enable)
    {
        _hasExtraLevels = enable;
        _currentAnimVisual?.EnableExtraLevelsVisual(enable);
    }

    private void SetupCurrentAnimVisual(int currentLevel, int rewardPeriod, bool enable, VirusSkin? skin)
    {
        // Whole periods choose the model: level 25 with a period of 10 gives index 2, which
        // GetVisual clamps to its list. Without a skin the method leaves the present model as it
        // is, and the division is not evaluated, so the period matters only when there is a skin,
        // where it must not be 0.
        if (skin?.VirusVisuals.GetVisual(currentLevel / rewardPeriod) is not { } template)
        {
            return;
        }
        // Keeping the model when the template is unchanged preserves its saved idle position
        // across upgrades within one period.
        var model = template == _currentVisualTemplate ? _currentAnimVisual! : ReplaceModel(template);
        if (enable)
        {
            model.Enable();
            model.PlayIdleAnim();
        }
        else
        {
            model.Disable();
        }
    }

    private VirusAnimatedVisual ReplaceModel(Template<VirusAnimatedVisual> template)
    {
        _currentAnimVisual?.Node.Destroy();
        (_currentVisualTemplate, _currentAnimVisual) = (template, Visual.Instantiate(template));
        // A fresh model knows nothing of states set earlier, so both are handed over before it is
        // first enabled or played.
        _currentAnimVisual.SetActiveMaxUpgradeState(_isMaxUpgrade);
        _currentAnimVisual.EnableExtraLevelsVisual(_hasExtraLevels);
        return _currentAnimVisual;
    }
}
