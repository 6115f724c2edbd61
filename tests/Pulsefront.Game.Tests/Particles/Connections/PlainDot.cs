using Pulsefront.Game.Particles.Connections;

namespace Pulsefront.Game.Tests.Particles.Connections;

/// <summary>A dot with no particle behind it: a link costs ten times its length, and a hundred more for each state.</summary>
internal sealed class PlainDot : ConnectionDot<ConnectionDotSavingData>
{
    public bool IsOpen { get; set; } = true;
    public bool RefusesPayment { get; set; }
    public int State { get; set; }

    public override string SaveKeyPrefix => Node.Name;
    public override int RegionNumber => State;
    public override bool IsConnectionAllowed => IsOpen;

    public static PlainDot At(Node scene, float x, float z) =>
        scene.Child().At(x, z).Add(new PlainDot { LineParent = scene, LineTemplate = node => node.Add(new Line { Width = 1 }) });

    public void Adjoin(PlainDot other) => DotsCanConnectTo = [.. DotsCanConnectTo, other];

    public override bool CompletePath(IConnectionDot dot, BigInteger price) => !RefusesPayment;

    public override BigInteger GetPathPrice(float length, int regionNumber) => (int)(length * 10) + 100 * regionNumber;
}
