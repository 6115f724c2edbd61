using Pulsefront.Content.Art;
using SkiaSharp;

namespace Pulsefront.Desktop.Video;

/// <summary>The microbe in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Icons.Microbe.Paint(canvas, new Vector2(Side));
        return icon;
    }
}
