/*
 * Started ties the button to StartGame, which sets the bot to work, gives the player the controls,
 * starts the level and hides the screen, all in one call.
 */
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Challenge.Screens;

/// <summary>Holds the battle back until the player is ready.</summary>
public sealed class ChallengeTapToPlayScreen : PanelBase
{
    public required ChallengeBotPlayer BotController { get; init; }
    public required PlayerChallengeController PlayerController { get; init; }
    public required ChallengeLevelLoader LevelLoader { get; init; }
    public required Button StartGameButton { get; init; }

    public void StartGame()
    {
        BotController.StartWork();
        PlayerController.IsControlsEnabled = true;
        // CurrentLevel may be null; the bot and the controls are switched on regardless, and the
        // screen still hides.
        LevelLoader.CurrentLevel?.StartGame();
        Hide();
    }

    protected override void Started() => StartGameButton.Clicked += StartGame;
}
