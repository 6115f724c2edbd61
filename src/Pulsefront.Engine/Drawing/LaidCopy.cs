using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Lays a part of a kept picture on the window: row by row where both are plain pixels of one kind and size, as a copy
/// through the canvas costs a few microseconds for each rectangle beside its pixels; through the canvas elsewhere.
/// </summary>
internal sealed unsafe class LaidCopy : IDisposable
{
    private readonly SKPixmap _from = new();
    private readonly SKPixmap _to = new();

    /// <summary>Lays the picture within an area of the window, which the canvas is clipped to already.</summary>
    public void Lay(SKCanvas canvas, SKImage picture, Rect area)
    {
        if (!(canvas.Surface?.PeekPixels(_to) == true && picture.PeekPixels(_from) && _from.ColorType == _to.ColorType
            && _from.Width == _to.Width && _from.Height == _to.Height && canvas.TotalMatrix.IsIdentity))
        {
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            return;
        }
        // Rounded as the canvas rounds a clip that is not smoothed, so that no pixel is laid that the clip leaves out.
        var (left, top) = (Math.Max(0, Round(area.Min.X)), Math.Max(0, Round(area.Min.Y)));
        var (right, bottom) = (Math.Min(_to.Width, Round(area.Max.X)), Math.Min(_to.Height, Round(area.Max.Y)));
        var bytes = (right - left) * _to.BytesPerPixel;
        var from = (byte*)_from.GetPixels();
        var to = (byte*)_to.GetPixels();
        for (var y = top; y < bottom && bytes > 0; y++)
        {
            var offset = left * _to.BytesPerPixel;
            Buffer.MemoryCopy(from + y * _from.RowBytes + offset, to + y * _to.RowBytes + offset, bytes, bytes);
        }
    }

    public void Dispose()
    {
        _from.Dispose();
        _to.Dispose();
    }

    private static int Round(float x) => (int)MathF.Floor(x + 0.5f);
}
