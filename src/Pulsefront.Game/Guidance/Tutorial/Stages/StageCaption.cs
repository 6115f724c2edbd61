using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>What to do in a stage or, for a goal, what to do so that the stage begins.</summary>
public sealed record StageCaption(TutorialStage Stage, LocalisedString TextKey, bool IsGoal = false);
