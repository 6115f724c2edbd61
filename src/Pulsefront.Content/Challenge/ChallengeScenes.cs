/*
 * Registers the duel's scenes by name and gives scene managers those same names, so both sides
 * draw on DuelLevels.All.
 */
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Game.Challenge.Scenes;

namespace Pulsefront.Content.Challenge;

/// <summary>The duel's scenes, and the ways between them and the map.</summary>
public static class ChallengeScenes
{
    public const string BattleSceneName = "challenge";

    public static void AddTo(Dictionary<string, Action<Node>> scenes)
    {
        scenes[BattleSceneName] = BattleScene.Build;
        // Each pass has its own level variable, so every stored builder keeps its own level. A
        // repeated scene name would replace the earlier builder.
        foreach (var level in DuelLevels.All)
        {
            scenes[level.SceneName] = root => DuelLevelScene.Build(root, level);
        }
    }

    /// <param name="savesRotation">Only the map's manager turns the rotation.</param>
    internal static ChallengesScenesManager AddScenesManager(this Node node, bool savesRotation) =>
        node.Add(new ChallengesScenesManager
        {
            ConquelMainSceneName = BattleSceneName,
            FirstConquelLevelSceneName = DuelLevels.All[0].SceneName,
            ConquelLevelsScenesNames = [.. DuelLevels.All.Skip(1).Select(level => level.SceneName)],
            MainSceneName = GameSetup.MapSceneName,
            SavingIsActive = savesRotation,
        });
}
