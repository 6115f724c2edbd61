/*
 * Opens the challenge offer with the prize from ChallengeRecord and the visuals chosen by the
 * player's character. The first tap on the start button shows the search objects and sets a timer
 * of random length. When it runs out, StartChallenge tells the listeners and then has the scene
 * manager start the battle.
 */
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Foundation.Ranges;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Game.Challenge.Entry;

/// <summary>Shows the prize, and starts the challenge after a short search for an opponent.</summary>
public sealed class StartConquelScreen : PanelBase, IInteractible
{
    /// <summary>
    /// Never set back, so one instance starts one challenge, and further taps during the wait set
    /// no second timer.
    /// </summary>
    private bool _isAlreadyClicked;

    public event Action? OnStartChallenge;

    public required Button StartButton { get; init; }
    public required ChallengesScenesManager ScenesManager { get; init; }
    public required Label RewardText { get; init; }
    public LocalisedString RewardTextFormatKey { get; init; } = "ChallengeConquel.WinnerGetsLab";
    public required IReadOnlyList<Node> MaleVisual { get; init; }
    public required IReadOnlyList<Node> FemaleVisual { get; init; }
    public required PlayerCharacter Character { get; init; }

    /// <summary>Seconds from the tap to the start.</summary>
    public required Interval StartChallengeDelay { get; init; }

    public required ObjectsActivator ObjectsToActivateOnClickPlay { get; init; }

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public override void Show()
    {
        if (!Interaction.CanAct)
        {
            return;
        }

        base.Show();
        RewardText.Text = RewardTextFormatKey.Format(ChallengeRecord.Reward);
        new ObjectsActivator { NecessaryObjects = MaleVisual, UnnecessaryObjects = FemaleVisual }.SetActive(Character.IsMale);
        // Puts away what a tap on the start button brings up, so the panel opens without it.
        ObjectsToActivateOnClickPlay.SetActive(false);
    }

    protected override void Created() => StartButton.Clicked += StartClickHandler;

    private void StartClickHandler()
    {
        if (!_isAlreadyClicked)
        {
            _isAlreadyClicked = true;
            ObjectsToActivateOnClickPlay.SetActive(true);
            Tween.After(StartChallengeDelay.RandomValue, StartChallenge).TiedTo(this);
        }
    }

    private void StartChallenge()
    {
        // Goes before the scene change: the listeners save the start date and the button's
        // cooldown, which the battle's end and the next visit to the map read.
        OnStartChallenge?.Invoke();
        ScenesManager.StartNextChallenge();
    }
}
