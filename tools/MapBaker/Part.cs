namespace MapBaker;

/// <summary>One cell of a state while it is being baked.</summary>
internal sealed class Part(int number, string state, Geometry area)
{
    /// <summary>Its place in map order over the whole country.</summary>
    public int Number { get; } = number;

    public string State { get; } = state;
    public Geometry Area { get; } = area;
    public Coordinate Dot { get; set; } = area.Centroid.Coordinate;
    public SortedSet<int> Links { get; } = [];

    public double DistanceTo(Part other) => Dot.Distance(other.Dot);

    /// <summary>The radius at which a circle round the dot covers the given share of the part.</summary>
    public double RadiusCovering(double share)
    {
        var distances = Area.Sample(4000).Select(Dot.Distance).Order().ToList();
        return distances[(int)(distances.Count * share)];
    }
}
