using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Foundation.AutoPlay;

/// <summary>Buys the path to a particle that the connector last found affordable.</summary>
public sealed class BuyVirusesAction : ParticleAction
{
    public required DotsConnector DotsConnector { get; init; }

    protected override bool IsCandidate(VirusDot particle) => particle is { IsActive: false, IsAbleToConnect: true };

    protected override void ActOn(VirusDot particle)
    {
        DotsConnector.ConnectPathDots(DotsConnector.GetExistingShortestPathToDot(particle));

        // The gold may have gone since the connector looked; the particle then waits for another try.
        AvaibleViruses.RemoveAll(static listed => listed.IsActive);
    }
}
