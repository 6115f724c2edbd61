/*
 * Drives two timed prompts around the buy buttons. InitOnLevel picks the button with the highest
 * efficiency for the climate and starts a cycle: wait until it can sell, animate it, cool down,
 * repeat. Each purchase comes back through OnClickButtonHandler, which restarts the cooldown if
 * the effective button was used and counts towards the offer. The offer then waits in a routine of
 * its own until the player is idle.
 */
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Buying;

/// <summary>The buy buttons. Points out the one that suits the climate, and times the offer of extra lab points.</summary>
public sealed class BuyButtonsGroup : Component
{
    /// <summary>On this level the offer waits until the bonus area has been taken.</summary>
    private const int BonusAreaLevel = 1;

    private ExtraLabPointsScreen _extraLabPointsScreen = null!;
    private CountryRegion _currentRegion = null!;
    private BuyVirusButton? _effectiveButton;
    private Routine? _playEffectiveAnimationRoutine;
    private Tween? _cooldownRoutine;
    private Routine? _offerRoutine;
    private int _clickCount;
    private int _levelNumber;

    /// <summary>Their order breaks ties.</summary>
    public required IReadOnlyList<BuyVirusButton> BuyVirusButtons { get; init; }

    public float SelectButtonAnimCooldown { get; init; } = 10;

    /// <summary>
    /// Speaks for the first button only and needs at least one in the list.
    /// </summary>
    public int Price => BuyVirusButtons[0].Price;

    public void Init(
        Inventory inventory, IReadOnlyList<ParticleUpgrade> particleUpgrades, ExtraLabPointsScreen extraLabPointsScreen)
    {
        _extraLabPointsScreen = extraLabPointsScreen;
        foreach (var button in BuyVirusButtons)
        {
            button.Init(inventory, particleUpgrades);
            button.OnClick += () => OnClickButtonHandler(button);
        }
    }

    public void InitOnLevel(int numberLevel, CountryRegion currentRegion, bool loadData)
    {
        (_currentRegion, _levelNumber, _clickCount) = (currentRegion, numberLevel, 0);
        // An offer still waiting from the last level must not open in this one.
        _offerRoutine?.Stop();
        Each(static _ => true, button => button.InitOnLevel(numberLevel, loadData));
        StartSelectEffectiveBuyButton(currentRegion.Information.RegionClimat);
    }

    public void StartSelectEffectiveBuyButton(CountryRegionInformation.ClimatType climatType)
    {
        // MaxBy keeps the first of equals: efficiencies 1, 2, 2 choose the second button. An empty
        // list gives null, and then nothing is highlighted.
        _effectiveButton = BuyVirusButtons.MaxBy(button => button.Kind.GetEfficiencyLevel(climatType));
        PlayEffectiveAnimation();
    }

    /// <summary>Points out the effective button as soon as it can sell, and again after every cooldown.</summary>
    public void PlayEffectiveAnimation()
    {
        // Stops a highlight that is still waiting, so that two never run side by side.
        _playEffectiveAnimationRoutine?.Stop();
        _playEffectiveAnimationRoutine = _effectiveButton is null ? null : StartRoutine(Highlight(_effectiveButton));
    }

    public void StartCooldown()
    {
        _cooldownRoutine?.Kill();
        _cooldownRoutine = Tween.After(SelectButtonAnimCooldown, PlayEffectiveAnimation).TiedTo(this);
    }

    public void ActivateButton(Predicate<BuyVirusButton> predicate, bool activate) =>
        Each(predicate, button => button.SetActive(activate));

    public void ActivateInfoButton(Predicate<BuyVirusButton> predicate, bool activate) =>
        Each(predicate, button => button.SetActiveInfoButton(activate));

    /// <summary>
    /// False also when no button matches.
    /// </summary>
    public bool ButtonIsActive(Predicate<BuyVirusButton> predicate) =>
        BuyVirusButtons.FirstOrDefault(predicate.Invoke) is { IsActive: true };

    /// <summary>
    /// Hides buttons with no efficiency in this climate, unless the region shows the ineffective
    /// ones too.
    /// </summary>
    public void ActivateNecessaryButtons(CountryRegion currentRegion) => Each(static _ => true, button => button.SetActive(
        currentRegion.ShowNotEffectiveParticles || button.Kind.GetEfficiencyLevel(currentRegion.Information.RegionClimat) > 0));

    public void OnClickButtonHandler(BuyVirusButton button)
    {
        // The player has found the button, so the hint ends and returns only after a full
        // cooldown.
        if (button == _effectiveButton)
        {
            button.SetEffectiveAnimation(false);
            _playEffectiveAnimationRoutine?.Stop();
            StartCooldown();
        }
        // Due once a level, as the count passes its mark only once. Normally that is the second
        // purchase. On the bonus area level the && skips the increment until IsActivateRvArea is
        // true, so earlier purchases do not count and the first one after it is due.
        var isDue = _levelNumber == BonusAreaLevel ? _currentRegion.IsActivateRvArea && ++_clickCount == 1 : ++_clickCount == 2;
        if (isDue)
        {
            _offerRoutine = StartRoutine(OfferLabPoints());
        }
    }

    private IEnumerable<Wait> Highlight(BuyVirusButton button)
    {
        yield return Wait.Until(() => button.CanBuyParticle);
        button.SetEffectiveAnimation(true);
        StartCooldown();
    }

    private IEnumerable<Wait> OfferLabPoints()
    {
        var wait = _extraLabPointsScreen.ShowDelay;
        while (wait > 0)
        {
            yield return Wait.Frame;
            // Once the region is decided the offer is dropped, not put off.
            if (_currentRegion.IsDecided)
            {
                yield break;
            }
            // It neither breaks into a gesture nor opens over another offer.
            wait = Pointer.IsDown || _currentRegion.GameIsPaused ? _extraLabPointsScreen.SecondShowDelay : wait - Time.Delta;
        }
        // While the pointer is down or the game paused, the wait is set back each frame, so the
        // whole second delay runs after release. With a second delay of 2, a touch at 0.5 seconds
        // left means 2 more seconds once it is lifted.
        _extraLabPointsScreen.Show(_currentRegion);
    }

    private void Each(Predicate<BuyVirusButton> predicate, Action<BuyVirusButton> action)
    {
        foreach (var button in BuyVirusButtons.Where(predicate.Invoke))
        {
            action(button);
        }
    }
}
