using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>What is asked of, and done to, the stages as a whole.</summary>
internal static class StageList
{
    extension(IReadOnlyList<TutorialInstructions> stages)
    {
        public bool AllStagesFinished => stages.All(static stage => stage.IsFinished);

        /// <summary>The stage that this report finishes, if any.</summary>
        public TutorialInstructions? GetStage(TutorialActionType action, IInteractible reporter) =>
            stages.FirstOrDefault(stage => stage.IsFinishedBy(reporter, action));

        public void FinishRelatedStages(TutorialInstructions stage) =>
            stage.RelatedStagesIndices.ForEach(index => stages[index].SetFinished(true));

        public void SetAllStagesFinished() => stages.ForEach(static stage => stage.SetFinished(true));

        public void SetAllStagesUnfinished() => stages.ForEach(static stage => stage.SetFinished(false));

        /// <summary>Runs the actions of the finished stages again, which brings back all that they revealed.</summary>
        public void Replay()
        {
            foreach (var stage in stages.Where(static stage => stage.IsFinished))
            {
                stage.OnSelectThisStage?.Invoke();
                stage.OnInteractibleAction?.Invoke();
            }
        }
    }
}
