namespace Pulsefront.Engine.Drawing;

/// <summary>Copies of a sprite, spread evenly around its node. Lengths are in the node's units.</summary>
public sealed class BeadRing : Graphic
{
    private SpriteSlot _slot;

    public required Sprite Sprite { get; init; }

    /// <summary>Only beads whose centre lies inside it are drawn.</summary>
    public Shape? Within { get; init; }

    public int Count { get; set; }
    public float Radius { get; set; }
    public float Size { get; set; }

    /// <summary>No bead is drawn larger than this.</summary>
    public float MaxSize { get; set; } = float.MaxValue;

    /// <summary>Moves every bead outwards (x) and along the ring (y), in bead sizes.</summary>
    public Vector2 Pivot { get; set; }

    public override Rect Bounds => new Rect(default, default).Grown(Radius + Size * (1 + Pivot.Length()));

    protected internal override int? Look => HashCode.Combine(Color, Count, Radius, Size, MaxSize, Pivot);

    protected internal override void Draw(Painter painter)
    {
        var frame = Rect.Around(default, new(Size));
        var scale = Matrix3x2.CreateScale(MathF.Min(1, MaxSize / Size));
        for (var i = 0; i < Count; i++)
        {
            var outwards = Mathf.Direction(360f * i / Count);
            var place = outwards * (Radius + Pivot.X * Size) + new Vector2(-outwards.Y, outwards.X) * (Pivot.Y * Size);
            if (Within?.Contains(place) != false)
            {
                painter.DrawSprite(Sprite, frame, Color, ref _slot, scale with { Translation = place });
            }
        }
    }
}
