/*
 * An immutable value whose default is all zeros: WithOneMore returns a changed copy, which the
 * caller must store. Both switches treat other kinds as parasites and must stay in step.
 */
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Bar;

/// <summary>A count for each kind of particle.</summary>
public readonly record struct ParticlesCounter(int VirusCount, int BacteriaCount, int ParasiteCount)
{
    public int Of(ParticleType kind) =>
        kind switch { ParticleType.Virus => VirusCount, ParticleType.Bacteria => BacteriaCount, _ => ParasiteCount };

    public ParticlesCounter WithOneMore(ParticleType kind) => kind switch
    {
        ParticleType.Virus => this with { VirusCount = VirusCount + 1 },
        ParticleType.Bacteria => this with { BacteriaCount = BacteriaCount + 1 },
        _ => this with { ParasiteCount = ParasiteCount + 1 },
    };
}
