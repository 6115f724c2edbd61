using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Guidance.Tasks.Kinds;

/// <summary>Counts pulses, up to a number for each particle of the unlocked states, bought or not.</summary>
public sealed class ParticlePulseTask(TaskDesign<CounterTaskInfo> design) : MapTask(design)
{
    public required float Multiplier { get; init; }

    public override void StartTask()
    {
        BigInteger particles = LevelController.GetUnlockedStates().Sum(state => state.Viruses.Count);
        Require(particles.Mult(Multiplier, RoundType.Less));
        base.StartTask();
    }

    protected override void Created() => LevelController.OnParticlePulse += DoTaskActionHandler;
}
