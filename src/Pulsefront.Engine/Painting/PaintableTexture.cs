using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Painting;

/// <summary>
/// The paint on a shape. It keeps the circles themselves, so painting costs next to nothing and stays smooth at any zoom;
/// texels come into it only when a counter asks.
/// </summary>
public sealed class PaintableTexture : Component
{
    private readonly List<Blot> _blots = [];
    private Vector2[]? _texels;
    private Coverage? _coverage;

    public event Action? Changed;

    /// <summary>In the node's own plane.</summary>
    public required Shape Shape { get; init; }

    /// <summary>The counters see a grid of about this many texels squared, laid over the shape's bounds.</summary>
    public int Resolution
    {
        get;
        set => (field, _texels, _coverage) = (value, null, null);
    } = 48;

    /// <summary>The colour of the last fill; clear on an unfilled surface.</summary>
    public Color Ground { get; private set; }

    /// <summary>The circles on the ground, lowest first.</summary>
    public IReadOnlyList<Blot> Blots => _blots;

    internal bool IsBlank => Ground.A == 0 && _blots.Count == 0;

    /// <summary>Goes up with every change of the paint.</summary>
    internal int Version { get; private set; }

    /// <summary>Holds all of the paint that lies on the shape.</summary>
    internal Rect PaintedBounds
    {
        // Inlined where fresh paint is followed, so that its first, on an unlock, compiles nothing in its frame.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Ground.A == 0 && _blots is [var blot]
            ? Rect.Around(blot.Centre, new Vector2(blot.Radius * 2)).Intersect(Shape.Bounds)
            : Shape.Bounds;
    }

    internal Coverage Coverage => _coverage ??= new Coverage((_texels ??= Shape.Grid(TexelSize).ToArray()).Select(ColorAt));

    private float TexelSize => MathF.Sqrt(Shape.Bounds.Width * Shape.Bounds.Height) / Resolution;

    public void Clear() => Fill(Color.Clear);

    internal void Fill(Color color)
    {
        Ground = color;
        _blots.Clear();
        Change();
    }

    internal void Paint(Blot blot)
    {
        if (blot.Radius <= 0 || !Shape.Bounds.Grown(blot.Radius).Contains(blot.Centre) || IsAlreadyPainted(blot))
        {
            return;
        }
        for (var i = _blots.Count - 1; i >= 0; i--)
        {
            if (blot.Covers(_blots[i]))
            {
                _blots.RemoveAt(i);
            }
        }
        _blots.Add(blot);
        Change();
    }

    internal Color ColorAt(Vector2 point)
    {
        for (var i = _blots.Count - 1; i >= 0; i--)
        {
            if (_blots[i].Covers(point))
            {
                return _blots[i].Color;
            }
        }
        return Ground;
    }

    /// <summary>Whether there is paint at a point and for a margin around it.</summary>
    internal bool IsPainted(Vector2 point, float margin)
    {
        var isPainted = Ground.A > 0;
        foreach (var blot in _blots)
        {
            isPainted |= blot.Covers(point, margin);
        }
        return isPainted;
    }

    internal Vector2 ToLocal(Vector2 mapPoint) =>
        Matrix3x2.Invert(Node.Plane, out var toLocal) ? Vector2.Transform(mapPoint, toLocal) : mapPoint;

    private bool IsAlreadyPainted(Blot blot)
    {
        for (var i = _blots.Count - 1; i >= 0; i--)
        {
            if (_blots[i].Color != blot.Color || _blots[i].Covers(blot))
            {
                return _blots[i].Color == blot.Color;
            }
        }
        return Ground == blot.Color;
    }

    private void Change()
    {
        (_coverage, Version) = (null, Version + 1);
        Changed?.Invoke();
    }
}
