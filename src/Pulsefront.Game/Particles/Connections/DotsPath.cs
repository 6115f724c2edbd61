namespace Pulsefront.Game.Particles.Connections;

/// <summary>A way from an active dot to another. Its figures are those of the moment it was found.</summary>
public sealed class DotsPath
{
    /// <param name="path">The dots after the head, the target last.</param>
    public DotsPath(IConnectionDot head, IReadOnlyList<IConnectionDot> path, float length)
    {
        (Head, Path, Length) = (head, path, length);
        foreach (var (from, to) in UnlinkedSegments())
        {
            ActualLength += from.GetDistanceToDot(to);
        }

        Cost = CalculateCost();
    }

    public IConnectionDot Head { get; }
    public IReadOnlyList<IConnectionDot> Path { get; }
    public IConnectionDot Target => Path[^1];
    public IConnectionDot BeforeTarget => Path.Count > 1 ? Path[^2] : Head;
    public float Length { get; }

    /// <summary>Of the segments that were not linked yet, as is the cost.</summary>
    public float ActualLength { get; }

    public BigInteger Cost { get; }
    public int MaxRegionNumberInPath => Path.Append(Head).Max(static dot => dot.RegionNumber);

    /// <summary>The dot of the later state names the price, and within a state the first dot does.</summary>
    public static BigInteger GetPriceBetweenDots(IConnectionDot first, IConnectionDot second)
    {
        var seller = first.RegionNumber < second.RegionNumber ? second : first;
        return seller.GetPathPrice(Vector3.Distance(first.Anchor.Position, second.Anchor.Position), seller.RegionNumber);
    }

    /// <summary>The segments still to be bought, in order. Each is tested as the walk comes to it.</summary>
    public IEnumerable<Segment> UnlinkedSegments()
    {
        var from = Head;
        foreach (var to in Path)
        {
            if (!from.IsAlreadyConnectedTo(to))
            {
                yield return new Segment(from, to);
            }

            from = to;
        }
    }

    /// <summary>What it would cost now.</summary>
    public BigInteger CalculateCost() =>
        UnlinkedSegments().Aggregate(BigInteger.Zero, static (sum, segment) => sum + segment.Price);

    /// <summary>One link of a path, which the dot it reaches pays for.</summary>
    public readonly record struct Segment(IConnectionDot From, IConnectionDot To)
    {
        public BigInteger Price => GetPriceBetweenDots(To, From);
    }
}
