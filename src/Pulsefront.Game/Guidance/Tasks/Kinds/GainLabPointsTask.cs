using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts the lab points that come in, from whatever source.</summary>
public sealed class GainLabPointsTask(TaskDesign<CounterTaskInfo> design) : CounterTaskBase(design)
{
    public required LabPoints LabPoints { get; init; }

    protected override void Created() => LabPoints.OnAddMoney += DoTaskActionHandler;
}
