/*
 * Chooses the next challenge level from saved progress, passes its name on through the store and
 * loads the battle scene; ReturnToMainScene leads back after a delay. TakeNextLevel changes Data,
 * so StartNextChallenge saves after calling it and before it changes the scene. The very first
 * challenge has its own level and leaves the rotation's index alone.
 */
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Challenge.Scenes;

/// <summary>Leads from the map into the next level of the rotation, and from a battle back to the map.</summary>
public sealed class ChallengesScenesManager : SavableBase<ChallengesSceneManagerData>
{
    public event Action? OnReturnToMainScene;

    public override string SaveKeyPrefix => "challenges_scene_manager";

    public required string ConquelMainSceneName { get; init; }
    public required string FirstConquelLevelSceneName { get; init; }
    public required IReadOnlyList<string> ConquelLevelsScenesNames { get; init; }
    public required string MainSceneName { get; init; }
    public float DelayBeforeReturnToMainScene { get; init; } = 1;

    /// <summary>The map's other records are written by its <see cref="SavingManager"/> as the scene is left.</summary>
    public void StartNextChallenge()
    {
        // TakeNextLevel needs at least one name for its clamp and its remainder, so an empty list
        // stops here with nothing changed.
        if (ConquelLevelsScenesNames.Count == 0)
        {
            return;
        }

        Tween.KillAll();
        World.Store.SetString(ChallengeLevelLoader.CURRENT_LEVEL_PREFS_NAME, TakeNextLevel());
        Save();
        World.Scenes.Load(ConquelMainSceneName);
    }

    public void ReturnToMainScene()
    {
        // Has to precede the delayed load below, which is itself a tween and would be killed with
        // the rest.
        Tween.KillAll();
        OnReturnToMainScene?.Invoke();
        Time.Scale = ChallengeSpeedController.DEFAULT_TIME_SCALE;
        Tween.After(DelayBeforeReturnToMainScene, () => World.Scenes.Load(MainSceneName)).TiedTo(this);
    }

    private string TakeNextLevel()
    {
        if (Data.IsNotFirstTime == 0)
        {
            Data.IsNotFirstTime = 1;
            return FirstConquelLevelSceneName;
        }

        // A saved index can lie beyond a list that has become shorter. With 3 names, a saved 7
        // becomes 2: the third level is returned and 0 is stored for the next time.
        var index = Math.Clamp(Data.CurrentSceneIndex, 0, ConquelLevelsScenesNames.Count - 1);
        Data.CurrentSceneIndex = (index + 1) % ConquelLevelsScenesNames.Count;
        return ConquelLevelsScenesNames[index];
    }
}
