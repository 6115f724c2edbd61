namespace Pulsefront.Content.Challenge.Islands;

/// <summary>The land that grows around a level's dots: discs melted together, wobbled, and shared out by nearness.</summary>
internal sealed class Island
{
    private const float Radius = 1.68f;
    private const float BeachWidth = 0.17f;
    private const float BorderGap = 0.03f;

    /// <summary>How far apart two discs still flow together.</summary>
    private const float Melt = 0.5f;

    private const float CornerRounding = 0.09f;
    private const float Wobble = 0.1f;

    private readonly Vector2[] _dots;
    private readonly int _seed;

    public Island(Vector2[] dots, int seed)
    {
        (_dots, _seed) = (dots, seed);
        var coast = new Contour(Rect.Enclosing(dots).Grown(Radius * 2), Inland);
        Land = coast.Above(0);
        Shallows = [coast.Above(-0.62f), coast.Above(-0.3f)];
        Territories = [.. dots.Select(TerritoryOf)];
    }

    public Shape Land { get; }

    /// <summary>Widest first.</summary>
    public IReadOnlyList<Shape> Shallows { get; }

    /// <summary>In the order of the dots.</summary>
    public IReadOnlyList<Shape> Territories { get; }

    /// <summary>Roughly how far a point lies from the sea; negative on the water.</summary>
    public float Inland(Vector2 point)
    {
        var (wobbled, pull) = (Wobbled(point), 0f);
        foreach (var dot in _dots)
        {
            pull += MathF.Exp(-Vector2.Distance(wobbled, dot) / Melt);
        }

        return Radius + Melt * MathF.Log(pull);
    }

    private Shape TerritoryOf(Vector2 dot) =>
        new Contour(Rect.Around(dot, new(Radius * 5)), point => Within(dot, point)).Above(0);

    /// <summary>A soft minimum of the distances to the beach and to each border, which rounds the corners.</summary>
    private float Within(Vector2 owner, Vector2 point)
    {
        var wobbled = Wobbled(point);
        var push = MathF.Exp((BeachWidth - Inland(point)) / CornerRounding);
        foreach (var dot in _dots)
        {
            if (dot != owner)
            {
                var toBorder = Vector2.Dot(wobbled - (owner + dot) / 2, (owner - dot).Normalized());
                push += MathF.Exp((BorderGap - toBorder) / CornerRounding);
            }
        }

        return -CornerRounding * MathF.Log(push);
    }

    private Vector2 Wobbled(Vector2 point) =>
        point + new Vector2(Ripple(point.Y + _seed, point.X), Ripple(point.X - _seed, point.Y));

    private float Ripple(float along, float across) =>
        Wobble * (MathF.Sin(along * 1.7f + across * 0.6f + _seed) + 0.45f * MathF.Sin(along * 4.1f - across * 1.3f));
}
