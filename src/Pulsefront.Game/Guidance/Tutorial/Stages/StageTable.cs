/*
 * Gathers the stages of all six chapters into the one list that the tutorial runs.
 */
namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The whole script of the map game's tutorial.</summary>
public static class StageTable
{
    public static IReadOnlyList<TutorialInstructions> Build(StageScene scene)
    {
        Chapter[] chapters =
        [
            new WelcomeChapter(scene),
            new ParticleChapter(scene),
            new LaboratoryChapter(scene),
            new EventChapter(scene),
            new CharacterChapter(scene),
            new MarketChapter(scene),
        ];
        // Sorting by priority puts each stage at the index of its enum value, which
        // TutorialController and StageCaptions use to find it.
        return [.. chapters.SelectMany(static chapter => chapter.Stages).OrderBy(static stage => stage.Priority)];
    }
}
