using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Which part of the drawing order a frame lays as one picture rather than drawing it: a resting veil with all below it
/// (<see cref="StillBelow"/>), or the resting bottom of the order (<see cref="Backdrop"/>); and which part it draws on a new
/// such picture, once that part has rested long enough.
/// </summary>
internal sealed class KeptPictures : IDisposable
{
    // How many frames a veil must rest before what lies below it is kept as one picture.
    internal const int VeilRestFrames = 20;

    // How many frames the bottom of the drawing order must rest before it is kept as one picture.
    internal const int BackdropRestFrames = 20;

    // Fewer graphics than this cost about as little to draw as their picture costs to lay.
    internal const int SmallestBackdrop = 16;

    private readonly StillBelow _still = new();
    private readonly Backdrop _backdrop = new();
    private bool _isBackdropAllowed;

    /// <summary>The topmost graphic that keeps all below it still, over the whole picture; -1 for none.</summary>
    public int Veil { get; private set; } = -1;

    /// <summary>The veil whose picture shows in this frame in place of it and all below it; -1 for none.</summary>
    public int StillVeil { get; private set; } = -1;

    /// <summary>The top of what this frame draws on a new picture, once it has drawn the window; -1 for none.</summary>
    public int KeepingBelow { get; private set; } = -1;

    /// <summary>The top of the backdrop that this frame lays; -1 for none.</summary>
    public int BackdropTop { get; private set; } = -1;

    /// <summary>The picture that this frame lays under all that it draws, if any. It holds the bars beside the picture too.</summary>
    public SKImage? Laid => StillVeil >= 0 ? _still.Picture : BackdropTop >= 0 ? _backdrop.Picture : null;

    /// <summary>
    /// Decides what this frame lays and keeps. A backdrop needs a canvas that keeps its pixels, so that the bottom can be
    /// seen to rest, and no veil: under one, the bottom rests in the veil's picture. A screenshot shows the world as it
    /// stands, and leaves the kept pictures to the window. Says whether a picture that showed was let go, so that the window
    /// must be drawn whole.
    /// </summary>
    public bool Plan(ReadOnlySpan<ViewItem> items, Viewport viewport, bool isFinal, bool isBackdropAllowed)
    {
        Veil = isFinal ? -1 : VeilOf(items, viewport);
        var isWhole = !isFinal && _still.Follow(Veil >= 0 ? LookOfVeil(items[Veil], viewport) : null);
        StillVeil = Veil >= 0 && _still.IsShown ? Veil : -1;
        KeepingBelow = Veil >= 0 && !_still.IsShown && _still.RestFrames >= VeilRestFrames && IsSettled(items[..(Veil + 1)])
            ? Veil : -1;
        _isBackdropAllowed = isBackdropAllowed && Veil < 0;
        if (!_isBackdropAllowed || !IsBackdrop(items))
        {
            _backdrop.LetGo();
        }
        BackdropTop = _backdrop.IsShown ? _backdrop.Count - 1 : -1;
        if (_backdrop is { IsShown: false, Count: > 0 } && IsSettled(items[.._backdrop.Count]))
        {
            KeepingBelow = _backdrop.Count - 1;
        }
        return isWhole;
    }

    /// <summary>A change at the bottom lets its picture go, and what it marked is drawn as ever; it is wanted again once it rests.</summary>
    public void Follow(int lowestChange)
    {
        if (Veil < 0 && lowestChange <= Math.Max(BackdropTop, KeepingBelow))
        {
            (BackdropTop, KeepingBelow) = (-1, -1);
            _backdrop.LetGo();
        }
    }

    /// <summary>Takes the picture of all up to <see cref="KeepingBelow"/>, which the next frames lay.</summary>
    public void Keep(SKImage picture)
    {
        if (Veil >= 0)
        {
            _still.Keep(picture);
        }
        else
        {
            _backdrop.Keep(picture);
        }
    }

    /// <summary>
    /// The graphics at the bottom that have marked nothing for a while are wanted in a picture, which the next frame keeps; a
    /// picture is wanted anew once many more have come to rest above it.
    /// </summary>
    public void WantBackdrop(ReadOnlySpan<ViewItem> items, Changes changes)
    {
        if (!_isBackdropAllowed || KeepingBelow >= 0)
        {
            return;
        }
        var resting = _backdrop.IsShown ? _backdrop.Count : 0;
        while (resting < items.Length && changes[resting].Since <= changes.Frame - BackdropRestFrames)
        {
            resting++;
        }
        if (_backdrop.IsShown && resting < _backdrop.Count + SmallestBackdrop)
        {
            return;
        }
        _backdrop.LetGo();
        if (resting < SmallestBackdrop)
        {
            return;
        }
        for (var i = 0; i < resting; i++)
        {
            _backdrop.Want(items[i].Graphic);
        }
    }

    public void Dispose()
    {
        _still.Dispose();
        _backdrop.Dispose();
    }

    // One that may look different in any frame never rests.
    private static int VeilOf(ReadOnlySpan<ViewItem> items, Viewport viewport)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Graphic is { FreezesBelow: true, Look: not null }
                && items[i].Area.Intersect(viewport.Picture) == viewport.Picture)
            {
                return i;
            }
        }
        return -1;
    }

    private static VeilLook LookOfVeil(in ViewItem veil, Viewport viewport) =>
        new(veil.Graphic, veil.Graphic.Look, veil.ToWindow, veil.Shade.Opacity, veil.Shade.Highlight, veil.Clip, viewport);

    // Only what has all it means to show is kept still: a map whose tiles are still being baked waits for them.
    private static bool IsSettled(ReadOnlySpan<ViewItem> items)
    {
        foreach (var item in items)
        {
            if (!item.Graphic.IsSettled)
            {
                return false;
            }
        }
        return true;
    }

    // Whether the graphics that the backdrop holds, or wants, still lie at the bottom of the drawing order, in order.
    private bool IsBackdrop(ReadOnlySpan<ViewItem> items)
    {
        if (_backdrop.Count > items.Length)
        {
            return false;
        }
        for (var i = 0; i < _backdrop.Count; i++)
        {
            if (items[i].Graphic != _backdrop[i])
            {
                return false;
            }
        }
        return true;
    }
}
