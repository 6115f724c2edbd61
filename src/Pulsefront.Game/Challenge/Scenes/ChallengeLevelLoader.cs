/*
 * Reads the level's scene name from the store, loads that scene on top of the battle and waits for
 * the Loaded signal. SceneLoadedHandler then finds the ChallengeLevel in it and gives the same
 * dots to the player and the bot. A missing scene or a scene without a ChallengeLevel leads back
 * to the main scene.
 */
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Challenge.Player;

namespace Pulsefront.Game.Challenge.Scenes;

/// <summary>Adds the chosen level to the battle scene and hands its dots to both sides.</summary>
public sealed class ChallengeLevelLoader : Component
{
    public const string CURRENT_LEVEL_PREFS_NAME = "challenge_level";

    private const string DefaultLevel = "challenge_level_0";

    public required PlayerChallengeController PlayerController { get; init; }
    public required ChallengeBotPlayer BotController { get; init; }

    /// <summary>The way out when there is no such level.</summary>
    public required ChallengesScenesManager ScenesManager { get; init; }

    public ChallengeLevel? CurrentLevel { get; private set; }
    public string CurrentLevelSceneName { get; private set; } = DefaultLevel;

    protected override void Created()
    {
        CurrentLevelSceneName = World.Store.GetString(CURRENT_LEVEL_PREFS_NAME, DefaultLevel);
        if (!World.Scenes.Has(CurrentLevelSceneName))
        {
            GiveUp();
            return;
        }

        // Subscribed before the load is asked for, so the signal cannot be missed.
        World.Scenes.Loaded.Subscribe(SceneLoadedHandler);
        World.Scenes.LoadAdditive(CurrentLevelSceneName);
    }

    private void SceneLoadedHandler(string sceneName)
    {
        // The signal comes for other scenes too, and those must not start the set-up.
        if (sceneName != CurrentLevelSceneName)
        {
            return;
        }

        CurrentLevel = World.Scenes.Find<ChallengeLevel>();
        if (CurrentLevel is null)
        {
            GiveUp();
            return;
        }

        // The player's side goes first: the bot's Init may start its work at once, and by then
        // team changes are already being watched.
        PlayerController.Init(CurrentLevel.AllDots);
        BotController.Init(CurrentLevel.AllDots);
    }

    private void GiveUp()
    {
        Log.Error("Level not founded!");
        ScenesManager.ReturnToMainScene();
    }
}
