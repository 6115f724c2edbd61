using Pulsefront.Content.Boot;
using Pulsefront.Content.Challenge;
using Pulsefront.Content.LevelMode;
using Pulsefront.Content.WorldMap;

namespace Pulsefront.Content;

/// <summary>The list of scenes, and the one way to start the game.</summary>
public static class GameSetup
{
    public const string BootSceneName = "boot";
    public const string MapSceneName = "map";
    public const string LevelsSceneName = "levels";

    public static World Start(WorldSettings settings, GameMode mode) => Start(settings, SceneOf(mode));

    public static string SceneOf(GameMode mode) => mode == GameMode.Map ? MapSceneName : LevelsSceneName;

    /// <summary>Boots into any scene; the settings may bring scenes of their own.</summary>
    public static World Start(WorldSettings settings, string firstScene)
    {
        var scenes = new Dictionary<string, Action<Node>>(settings.Scenes)
        {
            [BootSceneName] = root => BootScene.Build(root, firstScene),
            [LevelsSceneName] = LevelScene.Build,
            [MapSceneName] = MapScene.Build,
        };
        ChallengeScenes.AddTo(scenes);
        var world = new World(settings with { Scenes = scenes });
        world.Scenes.Load(BootSceneName);
        return world;
    }
}
