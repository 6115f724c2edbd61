using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>An unchanging picture for any size. It is rasterised once per size; equal sprites share that.</summary>
public abstract record Sprite
{
    /// <summary>Width over height for a picture that keeps its proportions; none for one that takes any shape.</summary>
    public virtual float? Aspect => null;

    /// <summary>How far it paints outside its rectangle, as a shadow does.</summary>
    public virtual float Bleed => 0;

    /// <summary>
    /// The part of its rectangle that it paints at all, in shares of its size with y pointing down, if it knows it: a drawing
    /// with wide clear margins need not mark them as it moves.
    /// </summary>
    public virtual Rect? Ink => null;

    /// <summary>
    /// Whether it is one of many passing steps, as a creeping bar's cuts are, each as large as the whole: its raster goes as
    /// soon as a frame has not shown it, not with the cache's budget, which the steps would fill at the cost of the pictures
    /// that come back.
    /// </summary>
    internal virtual bool IsPassing => false;

    /// <summary>A rectangle that it paints solid at the given size, with y pointing down, if it knows one.</summary>
    public virtual Rect? SolidArea(Vector2 size) => null;

    /// <summary>Paints the rectangle from the origin to the size, with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>The part of a frame of the node's plane, with y pointing up, that it paints: all of it unless it knows its ink.</summary>
    public Rect InkWithin(Rect frame) => Ink is not { } ink ? frame : new Rect(
        new(frame.Min.X + ink.Min.X * frame.Width, frame.Max.Y - ink.Max.Y * frame.Height),
        new(frame.Min.X + ink.Max.X * frame.Width, frame.Max.Y - ink.Min.Y * frame.Height));

    /// <summary>The largest rectangle of its proportions in the middle of a frame.</summary>
    public Rect FitInto(Rect frame) =>
        Aspect is { } aspect
            ? Rect.Around(frame.Centre, Vector2.Min(frame.Size, new(frame.Height * aspect, frame.Width / aspect)))
            : frame;
}
