namespace Pulsefront.Engine.Physics;

/// <summary>The straight move that a trigger has made since its contacts were last looked for.</summary>
internal readonly struct Sweep
{
    private const float Skin = 1e-4f;

    /// <summary>A grazing move is tested at least this coarsely, as a share of its length.</summary>
    private const float LeastStep = 1f / 256;

    private readonly Vector2 _move;
    private readonly float? _radius;

    public Sweep(Collider collider)
    {
        Collider = collider;
        End = collider.Node.Plane.Translation;
        _move = End - (collider.SweptTo ?? End);
        _radius = (collider as DiscCollider)?.WorldRadius;
    }

    public Collider Collider { get; }
    public Vector2 End { get; }
    public bool HasMoved => _move != default;

    /// <summary>Whether the two touch where their moves end.</summary>
    public bool Touches(in Sweep other) =>
        _radius is null ? other._radius is not null && other.Touches(this) : GapTo(other, End) <= Skin;

    /// <summary>The share of their moves at which they first touch, and the point; none if they never do.</summary>
    public (float Time, Vector2 Point)? Meet(in Sweep other)
    {
        if (_radius is null)
        {
            return other._radius is null ? null : other.Meet(this);
        }

        // Seen from the other, which then stands still at its end. No step is longer than the gap, so none can skip it.
        var move = Collider.SweptTo is null || other.Collider.SweptTo is null ? default : _move - other._move;
        for (var time = move == default ? 1f : 0f; ;)
        {
            var centre = End - move * (1 - time);
            var gap = GapTo(other, centre);
            if (gap <= Skin)
            {
                return (time, other.Collider.ClosestPoint(centre) - other._move * (1 - time));
            }
            if (time >= 1)
            {
                return null;
            }
            time = MathF.Min(1, time + MathF.Max(gap / move.Length(), LeastStep));
        }
    }

    private float GapTo(in Sweep other, Vector2 centre) =>
        (Vector2.Distance(centre, other.End) - other._radius ?? Vector2.Distance(centre, other.Collider.ClosestPoint(centre)))
        - _radius.GetValueOrDefault();
}
