namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>What a task of any kind is given: its place in the save, its description and the popup that shows it.</summary>
public sealed record TaskDesign<TInfo>(string SaveKeyPrefix, TInfo TaskInfo, TaskPopup TargetPopup) where TInfo : TaskInfo;
