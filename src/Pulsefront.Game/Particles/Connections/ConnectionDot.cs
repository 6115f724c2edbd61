using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Particles.Connections;

/// <summary>Keeps a dot's neighbours, its links and their drawn lines. Prices and payment are left to the subclass.</summary>
public abstract class ConnectionDot<T> : Savable<T>, IConnectionDot where T : ConnectionDotSavingData, new()
{
    private readonly List<IConnectionDot> _dotsConnectedTo = [];
    private readonly List<ConnectionLine> _lines = [];
    private Dictionary<IConnectionDot, float>? _cachedDistances;

    public event Action? OnConnect;

    /// <summary>Settable, because neighbours refer to each other.</summary>
    public IReadOnlyList<IConnectionDot> DotsCanConnectTo { get; set; } = [];

    public required Template<Line> LineTemplate { get; init; }
    public required Node LineParent { get; init; }

    public Node Anchor => Node;
    public IReadOnlyList<IConnectionDot> DotsConnectedTo => _dotsConnectedTo;
    public IReadOnlyList<ConnectionLine> Lines => _lines;
    public bool IsActive { get; protected set; }
    public bool IsAbleToConnect { get; protected set; }
    public virtual bool IsConnectionAllowed => true;
    public abstract int RegionNumber { get; }

    public bool IsAlreadyConnectedTo(IConnectionDot dot) => _dotsConnectedTo.Contains(dot) || dot.DotsConnectedTo.Contains(this);

    public bool IsCanDirectlyConnectTo(IConnectionDot dot) =>
        DotsCanConnectTo.Contains(dot) || dot.DotsCanConnectTo.Contains(this);

    public float GetDistanceToDot(IConnectionDot dot)
    {
        _cachedDistances ??= DotsCanConnectTo.Distinct().ToDictionary(neighbour => neighbour, Measure);
        return _cachedDistances.TryGetValue(dot, out var distance) ? distance : Measure(dot);
    }

    public virtual void ConnectTo(IConnectionDot dot, BigInteger price)
    {
        if (!IsAlreadyConnectedTo(dot))
        {
            _dotsConnectedTo.Add(dot);
            OnConnect?.Invoke();
            AddLineTo(dot);
        }
    }

    public virtual bool IsCanFinishPath(BigInteger price) => true;

    public virtual void Select(BigInteger price) { }

    public virtual void Unselect() { }

    public virtual bool CompletePath(IConnectionDot dot, BigInteger price) => true;

    public virtual void IndicateConnectionAbility(bool indicate) { }

    public abstract BigInteger GetPathPrice(float length, int regionNumber);

    /// <summary>Brings back a saved link, without payment or events. Restoring it twice changes nothing.</summary>
    protected void RestoreConnection(IConnectionDot dot)
    {
        if (!_dotsConnectedTo.Contains(dot))
        {
            _dotsConnectedTo.Add(dot);
            AddLineTo(dot);
        }
    }

    protected virtual void AddLineTo(IConnectionDot dot)
    {
        var line = LineParent.Instantiate(LineTemplate);
        line.RunThrough(Anchor.Position, dot.Anchor.Position);
        // With room for a link that eases in from three times its width.
        Matrix3x2.Invert(LineParent.Plane, out var toParent);
        LineParent.WidenExtent(line.Bounds.Grown(line.Width).Transformed(line.Node.Plane * toParent));
        _lines.Add(new ConnectionLine(line, dot));
    }

    private float Measure(IConnectionDot dot) => Vector3.Distance(Anchor.Position, dot.Anchor.Position);
}

/// <summary>A drawn link, and the dot at its other end.</summary>
public sealed record ConnectionLine(Line Line, IConnectionDot Dot);
