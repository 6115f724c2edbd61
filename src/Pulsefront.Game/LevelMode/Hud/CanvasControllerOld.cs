/*
 * Wires the level mode's screens, bar and inventory together, and passes calls from the level flow
 * on to them. Init comes first and subscribes to the counters, buttons and panels;
 * InitOnStartLevel then sets up the bar, the inventory and the lab point offer for each level.
 * Purchases and attack clicks travel the other way, re-raised as this class's own events. The home
 * screen is hidden before the level or tap-to-play screen is shown, and the goal mark is refreshed
 * whenever the player returns home.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Goals;
using Pulsefront.Game.LevelMode.Lab;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Results;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Game.LevelMode.Hud;

/// <summary>The level mode's interface: the flow reaches every screen, the bar and the buy panel through it.</summary>
public sealed class CanvasControllerOld : Component
{
    private const float DnaRollDuration = 1;

    private Tween? _DNACounterAnim;
    /// <summary>
    /// Replaced by each ShowTapToPlayScreen call and read only when that screen hides, so the
    /// latest callback is the one that runs. Null means that hiding triggers nothing.
    /// </summary>
    private Action? _onHideTapToClickScreen;

    public event Action<ParticlesCounter>? OnBuyParticle;
    public event Action? OnClickLounchAttack;

    public required Inventory Inventory { get; init; }
    public required BuyButtonsGroup BuyButtonsGroup { get; init; }
    public required CounterUI LabPointsCounter { get; init; }
    public required Timer LevelTimer { get; init; }
    public required Label DNACountText { get; init; }
    public required Node TargetPointForFlyMoneyAnim { get; init; }

    public required PanelBase LevelScreenVisual { get; init; }
    public required PanelBase HomeScreenVisual { get; init; }
    public required PanelBase TapToPlayScreen { get; init; }
    public required ContinueLevelScreen ContinueLevelScreen { get; init; }
    public required UpgradesScreen UpgradesScreen { get; init; }
    public required GoalsScreen GoalsScreen { get; init; }
    public required ExtraTimerScreen ExtraTimerScreen { get; init; }
    public required ExtraLabPointsScreen ExtraLabPointsScreen { get; init; }
    public required QuarantineRVScreen QuarantineRVScreen { get; init; }
    public required EndLevelScreen FinishLevelScreen { get; init; }
    public required SettingsWindow SettingsWindow { get; init; }

    public required BaseButtonOld SettingButton { get; init; }
    public required BaseButtonOld LounchAttackButton { get; init; }
    public required BaseButtonOld LabButton { get; init; }
    public required BaseButtonOld GoalButton { get; init; }

    /// <summary>
    /// Call once: a second call would subscribe every handler again, so a single click or purchase
    /// would be reported twice.
    /// </summary>
    public void Init()
    {
        BuyButtonsGroup.Init(Inventory, UpgradesScreen.ParticleUpgrades, ExtraLabPointsScreen);
        LabPointsController.s_Instance.OnSetCount += LabPointsCounter.SetCount;
        LabPointsController.s_Instance.OnNotEnoughMoney += LabPointsCounter.NotEnoughAnimation;
        Inventory.Init(UpgradesScreen.ParticleUpgrades);
        // The lambda looks up the event when a purchase happens, so listeners that subscribe after
        // Init are still called.
        Inventory.OnBuyParticle += counts => OnBuyParticle?.Invoke(counts);
        LounchAttackButton.OnClick += () => OnClickLounchAttack?.Invoke();
        LabButton.OnClick += UpgradesScreen.Show;
        GoalButton.OnClick += GoalsScreen.Show;
        TapToPlayScreen.OnHide += () => _onHideTapToClickScreen?.Invoke();
        SettingsWindow.Init();
        SettingsWindow.AllowAction(TutorialActionType.any);
        GoalsScreen.CheckCanTakeAward();
    }

    /// <summary>Returns the price of the first particle.</summary>
    public int InitOnStartLevel(int levelNumber, CountryRegion currentRegion, bool continueLevel)
    {
        // The particle price is read last, after the buy buttons have been set up for this level
        // and region. Only level 0 asks the inventory to hide slots that are not free.
        ExtraLabPointsScreen.InitOnLevel(levelNumber);
        BuyButtonsGroup.InitOnLevel(levelNumber, currentRegion, currentRegion.StartedPlaying);
        Inventory.InitOnStartLevel(currentRegion, continueLevel, hideNotFreeSlotsIfHaveFreeSlots: levelNumber == 0);
        return BuyButtonsGroup.Price;
    }

    public void UpdateCurrentGameLevel(int currentLevel)
    {
        Inventory.UpdateCurrentGameLevel(currentLevel);
        // Level 0 shows no stars; from level 1 on, both the finish screen and the timer show them.
        SetActiveStars(currentLevel > 0);
    }

    public void SetActiveStars(bool isActive)
    {
        FinishLevelScreen.SetActiveStars(isActive);
        LevelTimer.SetActiveStars(isActive);
    }

    public void SetDNACounter(int oldDNACount, int newDNACount)
    {
        // Two rolls running together would both write the label, so the earlier one ends first.
        // The new roll starts from the given old count, not from the number on display.
        _DNACounterAnim?.Kill();
        _DNACounterAnim = Tween.To(oldDNACount, newDNACount, DnaRollDuration, Write).TiedTo(this);

        // The tween passes fractions, which are rounded before shortening: 7.6 is written as 8.
        void Write(float value) => DNACountText.Text = ((int)MathF.Round(value)).ToShortNumberName();
    }

    public void GoToHomeScreen()
    {
        HomeScreenVisual.Show();
        LevelScreenVisual.Hide();
        // The mark otherwise changes only when a reward is collected, so goals reached during the
        // level are picked up here.
        GoalsScreen.CheckCanTakeAward();
    }

    public void ShowLevelsScreen()
    {
        HideHomeScreen();
        LevelScreenVisual.Show();
    }

    public void HideHomeScreen() => HomeScreenVisual.Hide();

    public void ShowTapToPlayScreen(Action? onHide)
    {
        HideHomeScreen();
        _onHideTapToClickScreen = onHide;
        TapToPlayScreen.Show();
    }

    public void ShowContinueLevelScreen(Action? onContinue, Action? onCancel) => ContinueLevelScreen.Show(onContinue, onCancel);

    /// <summary>
    /// Nothing in this class shows these buttons again; bringing one back goes through its
    /// property.
    /// </summary>
    public void HideButtonsForTutorial()
    {
        SettingButton.SetActive(false);
        LabButton.SetActive(false);
        GoalButton.SetActive(false);
    }

    public void ActivateBuyParticleButton(Predicate<BuyVirusButton> predicate, bool activate) =>
        BuyButtonsGroup.ActivateButton(predicate, activate);

    public void ActivateBuyParticleInfoButton(Predicate<BuyVirusButton> predicate, bool activate) =>
        BuyButtonsGroup.ActivateInfoButton(predicate, activate);

    public bool BuyParticleButtonIsActive(Predicate<BuyVirusButton> predicate) => BuyButtonsGroup.ButtonIsActive(predicate);

    public void ActivateInventory(bool activate) => Inventory.Activate(activate);

    public void InitParticle(DragableVirus particle, CountryRegion region) => Inventory.InitParticle(particle, region);

    public int GetParticleCountInInventory(Predicate<DragableVirus> predicate) =>
        Inventory.GetParticleCountInInventory(predicate);

    public void CheckAbleToBuyUpgrade() => UpgradesScreen.CheckAbleToBuy();

    public void ActivateAllUpgrades() => UpgradesScreen.ActivateAllUpgrades();

    /// <summary>
    /// Needed once, before the lab is first shown: a page builds its list of places here and its
    /// Show fails on an empty list. A repeat would add the places and handlers a second time.
    /// </summary>
    public void PrepareUpgradeButtons() => UpgradesScreen.PrepareButtons();
}
