/*
 * Shows the challenge button when enough states are unlocked, and hides it for a cooldown once a
 * challenge starts. StartChallengeHandler saves the end of the wait and sets WasUsed to 1; on a
 * later check TryEnableButton turns that date into a timer, and CompleteCooldown clears the mark
 * and shows the button. The check runs shortly after loading and again at each new particle
 * unlock.
 */
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Challenge.Entry;

/// <summary>The map's way into a challenge. It appears once the player has come far enough, and rests after each use.</summary>
public sealed class ConquelButton : SavableBase<ConquelButtonData>
{
    private const float StartUpDelay = 1;

    private readonly GameSettingValue<int?> _appearCooldown =
        new(settings => settings.Gameplay_Settings.conquelChallenge.appearCooldown);

    private Tween? _completeCooldownSequence;

    public override string SaveKeyPrefix => "conquel_button";

    /// <summary>Seconds; holds while there is no settings document.</summary>
    public required float DefaultShowCooldown { get; init; }

    public required Node ButtonVisual { get; init; }
    public required StartConquelScreen StartScreen { get; init; }
    public required Button ShowStartScreenButton { get; init; }
    public required int RequiredUnlockedStatesCount { get; init; }

    private static LevelControllerV2 Level => LevelControllerV2.Instance;

    /// <summary>
    /// The setting is in milliseconds and the fallback in seconds: 90000 gives 90 seconds from now,
    /// and a null setting gives DefaultShowCooldown.
    /// </summary>
    private DateTime CooldownEnd => Time.Now.AddSeconds(_appearCooldown.Value / 1000f ?? DefaultShowCooldown);

    private bool IsUnlocked =>
        Level.GetUnlockedStates().Count >= RequiredUnlockedStatesCount
        && Level.GetLastUnlockedState()?.HaveAtLeastOneUnlockedParticle() == true;

    public override void OnDataLoadedHandler()
    {
        // After the clock was set back, the wait is still no longer than one cooldown.
        if (SavedDate.Parse(Data.NextShowDate) > CooldownEnd)
        {
            Data.NextShowDate = SavedDate.Format(CooldownEnd);
        }

        Level.OnUnlockParticle += (_, isLoading) =>
        {
            // Unlocks reported during loading are passed over; the delayed call below makes the
            // check after them.
            if (!isLoading)
            {
                TryEnableButton();
            }
        };
        Tween.After(StartUpDelay, TryEnableButton).TiedTo(this);
    }

    protected override void Created()
    {
        StartScreen.OnStartChallenge += StartChallengeHandler;
        ShowStartScreenButton.Clicked += StartScreen.Show;
    }

    private void TryEnableButton()
    {
        if (Data.WasUsed == 1)
        {
            // A date that parses to null or is already past leaves a wait of zero.
            var remaining = SavedDate.Parse(Data.NextShowDate) is { } date && date > Time.Now ? date - Time.Now : TimeSpan.Zero;
            Log.Info($"Conquel button cooldown time left: {remaining}");
            // New unlocks come through here during the wait, so the earlier timer is dropped, or
            // several would run side by side.
            _completeCooldownSequence?.Kill();
            _completeCooldownSequence = Tween.After((float)remaining.TotalSeconds, CompleteCooldown).TiedTo(this);
        }
        else if (IsUnlocked)
        {
            ButtonVisual.SetActive(true);
        }
    }

    private void CompleteCooldown()
    {
        // While the conditions are not met WasUsed stays 1, and the next unlock leads back here
        // through a timer of zero seconds.
        if (IsUnlocked)
        {
            Data.WasUsed = 0;
            ButtonVisual.SetActive(true);
            Save();
        }
    }

    private void StartChallengeHandler()
    {
        (Data.NextShowDate, Data.WasUsed) = (SavedDate.Format(CooldownEnd), 1);
        Save();
        ButtonVisual.SetActive(false);
    }
}
