using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>Opens an upgrade window, and wears a badge while something in it can be bought.</summary>
public class PanelButton : BaseButton
{
    private Tween? _checkCanBuySequence;
    private long _badgeFrame = -1;

    public UpgradeWindow? UpgradeWindow { get; init; }

    /// <summary>The button does not test its lock, so these must swallow the clicks.</summary>
    public ObjectsActivator LockObjects { get; init; } = new();

    public int CountRegionsForUnlock { get; init; }
    public Node? CanBuyIcon { get; init; }

    public void SetRegionNumber(int regionNumber) => SetLocked(regionNumber < CountRegionsForUnlock);

    public void SetLocked(bool isLocked) => LockObjects.SetActive(isLocked);

    public void StartCheckCanBuySequence()
    {
        _checkCanBuySequence?.Kill();
        _checkCanBuySequence = Tween.Every(Time.FixedStep, UpdateBadge).TiedTo(this);
    }

    protected override void Started() => AnalyticsSdkInitializer.Instance.WhenRemoteConfigUpdated(StartCheckCanBuySequence);

    protected override void OnClickHandler() => UpgradeWindow?.Show();

    // The timer catches up on a long frame, as behind other windows, where a second look in the same frame would see the same.
    private void UpdateBadge()
    {
        if (_badgeFrame != Time.Frame)
        {
            _badgeFrame = Time.Frame;
            CanBuyIcon?.SetActive(UpgradeWindow?.CanUpgrade == true);
        }
    }
}
