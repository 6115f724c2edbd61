/*
 * Switches the battle between normal and raised speed through Time.Scale, and decides when the
 * player gets the button for it. TryShowButton polls both sides' power and the player's idle time
 * until its conditions hold once; then the polling stops and the button is left showing.
 * CompleteGameHandler brings back normal speed, hides the button and locks the switch.
 */
using Pulsefront.Game.Challenge.Bot;

namespace Pulsefront.Game.Challenge.Player;

/// <summary>Offers to speed the battle up once the player clearly leads and has stopped drawing lines.</summary>
public sealed class ChallengeSpeedController : Component
{
    public const float DEFAULT_TIME_SCALE = 1;

    private Tween? _tryShowButtonSequence;

    public event Action? OnIncreaseGameSpeed;
    public event Action? OnSetDefaultGameSpeed;

    public required PlayerChallengeController PlayerController { get; init; }
    public required ChallengeBotPlayer BotController { get; init; }
    public required Node ButtonVisual { get; init; }
    public required float PlayerPowerPercentToShowButton { get; init; }
    public float SpeedUpTimeScale { get; init; } = 2;
    public float TimeToShowButtonWhenPlayerInactive { get; init; } = 3;
    public float TryShowButtonInterval { get; init; } = 1;

    public bool IsSpeedUp { get; private set; }
    public bool IsCompletedGame { get; private set; }

    public void SwitchSpeed()
    {
        if (!IsCompletedGame)
        {
            SetSpeed(!IsSpeedUp);
        }
    }

    protected override void Created()
    {
        // Time.Scale is static and may hold another value when the scene begins, so it is set
        // here; this also raises OnSetDefaultGameSpeed.
        SetSpeed(isSpeedUp: false);
        PlayerController.OnCompleteGame += CompleteGameHandler;
        _tryShowButtonSequence = Tween.Sequence().Call(TryShowButton).Wait(TryShowButtonInterval).Loop().TiedTo(this);
    }

    private void SetSpeed(bool isSpeedUp)
    {
        IsSpeedUp = isSpeedUp;
        (isSpeedUp ? OnIncreaseGameSpeed : OnSetDefaultGameSpeed)?.Invoke();
        Time.Scale = isSpeedUp ? SpeedUpTimeScale : DEFAULT_TIME_SCALE;
    }

    private void TryShowButton()
    {
        // Without any power the share is not a number, and reaches no threshold.
        float power = PlayerController.GetTotalPower();
        // Power is a float, so the division keeps its fraction: 60 against 20 gives 60 / 80 * 100
        // = 75.
        var percent = power / (power + BotController.GetTotalPower()) * 100;
        var isIdle = PlayerController.TimeFromLastConnection >= TimeToShowButtonWhenPlayerInactive;
        ButtonVisual.SetActive(percent >= PlayerPowerPercentToShowButton && isIdle);
        if (ButtonVisual.IsActive)
        {
            // From here on the button no longer depends on the lead or on idleness.
            _tryShowButtonSequence?.Kill();
        }
    }

    private void CompleteGameHandler()
    {
        // A poll left running could bring the button back after the end.
        _tryShowButtonSequence?.Kill();
        SetSpeed(isSpeedUp: false);
        IsCompletedGame = true;
        ButtonVisual.SetActive(false);
    }
}
