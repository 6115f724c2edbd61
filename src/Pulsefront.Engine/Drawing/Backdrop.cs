using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// The bottom of the drawing order that has rested: first the graphics that are wanted, then one picture of them. While the
/// same graphics lie at the bottom and none of them changes, the window lays that picture where they would be drawn, as a
/// resting map lies under the particles that pulse on it.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private readonly List<Graphic> _graphics = [];

    public SKImage? Picture { get; private set; }

    public bool IsShown => Picture is not null;

    /// <summary>How many graphics it holds, or is to hold once kept; they are the first of the drawing order.</summary>
    public int Count => _graphics.Count;

    public Graphic this[int index] => _graphics[index];

    /// <summary>Adds the next graphic up to those wanted in a picture, which stay wanted until kept or let go.</summary>
    public void Want(Graphic graphic) => _graphics.Add(graphic);

    public void Keep(SKImage picture)
    {
        Picture?.Dispose();
        Picture = picture;
    }

    public void LetGo()
    {
        _graphics.Clear();
        Dispose();
    }

    public void Dispose()
    {
        Picture?.Dispose();
        Picture = null;
    }
}
