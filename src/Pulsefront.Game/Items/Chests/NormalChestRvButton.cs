using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Items.Chests;

/// <summary>Opens the normal chest for a video once a day, and counts down to the next time.</summary>
public sealed class NormalChestRvButton : Component
{
    private readonly DateTimeSave _activateTime = new("NormalChestRvButtonActivateTime");
    private readonly GameSettingValue<bool> _canShow = new(static settings => settings.rvSettings.freeNormalChest.canShow);
    private int _oldTimeValue = -1;

    public required Button Button { get; init; }
    public required SingleListItemChest Chest { get; init; }
    public required Label TxtTimer { get; init; }
    public required ObjectsActivator TimerObjects { get; init; }

    /// <summary>Minutes between two free openings.</summary>
    public int ActivateRvBonusDelay { get; init; } = 1439;

    /// <summary>The neighbouring buy button, which takes <see cref="LoneButtonSize"/> when no free chest is offered.</summary>
    public required Node LabPointButton { get; init; }

    public required Vector2 LoneButtonSize { get; init; }

    /// <summary>In whole minutes.</summary>
    public int TimeRemain => MinuteCountdown.Left(_activateTime.Value, ActivateRvBonusDelay);

    /// <summary>The countdown starts only when the video has been watched.</summary>
    public void ClickHandler()
    {
        if (TimeRemain == 0)
        {
            Chest.RVOpen(onDealt: () => _activateTime.Value = Time.Now);
        }
    }

    protected override void Attached() => Button.Clicked += ClickHandler;

    protected override void Created()
    {
        if (!_canShow.Value)
        {
            LabPointButton.Size = LoneButtonSize;
            Node.SetActive(false);
        }
    }

    protected override void LateTick()
    {
        var minutes = TimeRemain;
        if (minutes != _oldTimeValue)
        {
            _oldTimeValue = minutes;
            TimerObjects.SetActive(minutes > 0);
            TxtTimer.Text = MinuteCountdown.Text(minutes);
        }
    }
}
