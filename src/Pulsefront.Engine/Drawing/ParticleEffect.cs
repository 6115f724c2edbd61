namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Sparks that fly out of its node, in one burst or as a steady stream. Each spark's place follows from the time alone, so an
/// effect costs nothing unless it is drawn. Lengths are in the node's units.
/// </summary>
public sealed class ParticleEffect : Graphic
{
    private double _startedAt = double.NegativeInfinity;
    private double _stoppedAt = double.NegativeInfinity;
    private uint _plays;
    private SpriteSlot _slot;
    private readonly List<Rect> _lastSparks = [];

    // The sparks as last worked out, and what decided them: a frame asks for them for its bounds, its marks and each
    // rectangle that they reach into, and all of those see the same.
    private readonly List<(Matrix3x2 Transform, Color Color)> _sparks = [];
    private SparksKey? _sparksOf;

    public required Sprite Sprite { get; init; }
    public required float Size { get; set; }

    /// <summary>Sparks in a burst, or alive at once in a stream.</summary>
    public int Count { get; init; } = 8;

    public float Lifetime { get; init; } = 0.6f;

    /// <summary>Whether it streams until it is stopped.</summary>
    public bool Loops { get; init; }

    public bool AutoPlay { get; init; }

    /// <summary>How far from the node the sparks are born.</summary>
    public float StartRadius { get; set; }

    /// <summary>How far the fastest spark flies outwards, slowing as it goes.</summary>
    public float Distance { get; init; }

    /// <summary>The middle of the fan and its width, in degrees.</summary>
    public (float Direction, float Width) Fan { get; init; } = (90, 360);

    /// <summary>How far a spark has been pulled aside by the end of its life, as by gravity.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>A spark's size at its end, as a share of its size at birth.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>The most degrees that a spark turns in its life.</summary>
    public float Spin { get; init; }

    /// <summary>Each spark takes a colour from here; without it, the effect's own.</summary>
    public Gradient? Colors { get; set; }

    public bool IsPlaying => World.Clock.Elapsed < _stoppedAt + Lifetime;

    /// <summary>What its sparks cover in this frame, far less than all the room that they might fly through.</summary>
    public override Rect Bounds
    {
        get
        {
            var (frame, covered) = (SparkFrame.Grown(Sprite.Bleed), (Rect?)null);
            foreach (var (transform, _) in Sparks)
            {
                var area = frame.Transformed(transform);
                covered = covered?.Union(area) ?? area;
            }
            return covered ?? default;
        }
    }

    internal override bool IsBlank => !IsPlaying;

    // Where a spark's sprite lies before its own scale, turn and place.
    private Rect SparkFrame => Sprite.FitInto(Rect.Around(default, new(Size)));

    // Its sparks mark where they were and are in each frame, so that their flight changes nothing of its look.
    protected internal override int? Look => HashCode.Combine(Color, Size, StartRadius);

    public void Play()
    {
        _plays++;
        // Drawing watches an effect's sparks only while they fly.
        Node.MarkDrawing();
        _startedAt = World.Clock.Elapsed;
        _stoppedAt = Loops ? double.PositiveInfinity : _startedAt;
    }

    /// <summary>No more sparks are born; those in the air fly on.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, World.Clock.Elapsed);

    protected override void Enabled()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    internal override void Prepare(Painter painter, DamageAreas damage)
    {
        // A still picture is drawn whole, at a size of its own, and must leave the window's marks alone.
        if (painter.IsFinal)
        {
            return;
        }
        Unshown(damage);
        // Each spark marks what it covers at its size and turn in this frame: a ring that widens to three times its first size
        // would otherwise mark its widest in every frame. A spark that grows may be drawn from a raster of its smaller self
        // while the frame has no time for a new one, which smooths its edge over that many more pixels.
        var (frame, fringe) = (SparkFrame.Grown(Sprite.Bleed), Painter.Fringe * MathF.Max(1, EndScale));
        foreach (var (transform, _) in Sparks)
        {
            var area = frame.Transformed(transform * painter.ToWindow).Grown(fringe);
            damage.Add(area);
            _lastSparks.Add(area);
        }
    }

    internal override void Unshown(DamageAreas damage)
    {
        foreach (var area in _lastSparks)
        {
            damage.Add(area);
        }
        _lastSparks.Clear();
    }

    protected internal override void Draw(Painter painter)
    {
        var frame = SparkFrame;
        foreach (var (transform, color) in Sparks)
        {
            painter.DrawSprite(Sprite, frame, color, ref _slot, transform, isChanging: true);
        }
    }

    // Those that fly in this frame. They follow from the clock, the play and the few settings that shape them alone.
    private List<(Matrix3x2 Transform, Color Color)> Sparks
    {
        get
        {
            var key = new SparksKey(World.Clock.Elapsed, _startedAt, _stoppedAt, _plays, StartRadius, Color, Colors);
            if (_sparksOf != key)
            {
                _sparks.Clear();
                for (var i = 0; i < Count; i++)
                {
                    if (SparkOf(i) is { } spark)
                    {
                        _sparks.Add(spark);
                    }
                }
                _sparksOf = key;
            }
            return _sparks;
        }
    }

    private static float Chance(ref uint seed)
    {
        seed = seed * 747796405 + 2891336453;
        var mixed = (seed >> (int)((seed >> 28) + 4) ^ seed) * 277803737;
        return (mixed >> 8) / (float)(1 << 24);
    }

    /// <summary>Where a spark is in this frame and how it looks; none while it is unborn or gone.</summary>
    private (Matrix3x2 Transform, Color Color)? SparkOf(int index)
    {
        var lives = (World.Clock.Elapsed - _startedAt) / Lifetime;
        var age = Loops ? lives - (double)index / Count : lives;
        if (!(age >= 0 && World.Clock.Elapsed - age % 1 * Lifetime <= _stoppedAt + Time.Tolerance))
        {
            return null;
        }
        return Spark(index, (uint)index * 7919 + (uint)age * 104729 + _plays * 1299709, (float)(age % 1));
    }

    private (Matrix3x2 Transform, Color Color) Spark(int index, uint seed, float t)
    {
        // A burst is spread evenly over its fan, so that it never looks lopsided.
        var share = Loops ? Chance(ref seed) : (index + Chance(ref seed)) / Count;
        var direction = Mathf.Direction(Fan.Direction + Fan.Width * (share - 0.5f));
        var place = direction * (StartRadius + Distance * (0.55f + 0.45f * Chance(ref seed)) * Ease.OutCubic.At(t))
            + Drift * t * t;
        var scale = float.Lerp(1, EndScale, Ease.OutQuad.At(t)) * (Count == 1 ? 1 : 0.7f + 0.3f * Chance(ref seed));
        var turn = Spin * (Chance(ref seed) * 2 - 1) * (t + 1) * Mathf.DegToRad;
        var color = Colors?.Evaluate(Chance(ref seed)) ?? Color;
        var alpha = MathF.Min(Loops ? t * 6 : 1, MathF.Min(1, (1 - t) * 2));

        var transform = (Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn)) with { Translation = place };
        return (transform, color.WithAlpha(color.A * alpha));
    }
}

/// <summary>What decides where an effect's sparks are and how they look.</summary>
internal readonly record struct SparksKey(
    double Now, double StartedAt, double StoppedAt, uint Plays, float StartRadius, Color Color, Gradient? Colors);
