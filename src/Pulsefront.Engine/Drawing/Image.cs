using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Drawing;

/// <summary>How a partly filled image is cut.</summary>
public enum FillMode
{
    /// <summary>From the left, with a round end.</summary>
    Bar,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in its node's rectangle, tinted by its colour. Without a sprite, that rectangle in the colour.</summary>
public sealed class Image : Graphic
{
    // What an image without a sprite is cut from: its rectangle in its colour.
    private static readonly Box Plain = new(Color.White, Color.White, 0);

    private SpriteSlot _slot;
    private CutSprite? _cut;

    // Of the share that shows, the steps that its look tells apart: the last cut's pixels, and until the first a part of a
    // pixel on the widest bar.
    private float _cutSteps = 1024;

    public Sprite? Sprite
    {
        get;
        set
        {
            // Its bounds follow its sprite's bleed, and drawing watches them only through its node.
            if (field != value && Node is not null)
            {
                Node.MarkDrawing();
            }
            field = value;
        }
    }
    public FillMode FillMode { get; init; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set
        {
            var fill = Mathf.Clamp01(value);
            LookChanges += fill == field ? 0 : 1;
            field = fill;
        }
    } = 1;

    public override Rect Bounds => Sprite is { Ink: not null } sprite ? sprite.InkWithin(sprite.FitInto(Node.Bounds)) : Room;

    // The whole of its node's rectangle, whatever its drawing leaves clear.
    protected override Rect Room => Node.Bounds.Grown(Sprite?.Bleed ?? 0);

    // A share that creeps on, as a timer's, shows no change until its cut moves by a whole pixel: the change is marked where
    // the drawing changes, lest a part of it redrawn for another show it alone.
    protected internal override int? Look => HashCode.Combine(
        RuntimeHelpers.GetHashCode(Sprite), FillMode, MathF.Round(Fill * _cutSteps), Fill == 1, Color, Node.Bounds);

    // Its sprite and its node's rectangle mark the node; its colour and share are counted.
    internal override bool CountsLookChanges => true;

    internal override Rect? SolidArea
    {
        get
        {
            if (Fill < 1 || Color.A < 1 || Mask is not null)
            {
                return null;
            }
            if (Sprite is null)
            {
                return Node.Bounds;
            }
            var frame = Sprite.FitInto(Node.Bounds);
            return Sprite.SolidArea(frame.Size) is { } solid
                ? new Rect(new(frame.Min.X + solid.Min.X, frame.Max.Y - solid.Max.Y), new(frame.Min.X + solid.Max.X, frame.Max.Y - solid.Min.Y))
                : null;
        }
    }

    public ValueTween<float> FillTo(float fill, float duration) =>
        Tween.To(() => Fill, value => Fill = value, fill, duration).TiedTo(this);

    protected internal override void Draw(Painter painter)
    {
        if (!(Fill > 0 && Color.A > 0))
        {
            return;
        }
        var frame = Sprite?.FitInto(Node.Bounds) ?? Node.Bounds;
        if (Sprite is null && Fill == 1)
        {
            painter.DrawRect(frame, Color);
        }
        else if ((Fill < 1 ? CutOf(Sprite ?? Plain, frame, Painter.ScaleOf(painter.ToWindow)) : Sprite) is { } shown)
        {
            painter.DrawSprite(shown, frame, Color, ref _slot);
        }
    }

    // The share is cut at whole pixels of the window, along the bar or around a wedge's rim, so that one creeping on makes a
    // new picture only where that shows; none shows less than a pixel.
    private CutSprite? CutOf(Sprite sprite, Rect frame, float scale)
    {
        var length = (FillMode == FillMode.Radial ? MathF.PI * MathF.Max(frame.Width, frame.Height) : frame.Width) * scale;
        var steps = _cutSteps = MathF.Max(1, MathF.Round(length));
        var share = MathF.Round(Fill * steps) / steps;
        if (share <= 0)
        {
            return null;
        }
        if (_cut is not { } cut || cut.Share != share || cut.Mode != FillMode || !ReferenceEquals(cut.Whole, sprite))
        {
            _cut = new CutSprite(sprite, FillMode, share);
        }
        return _cut;
    }
}
