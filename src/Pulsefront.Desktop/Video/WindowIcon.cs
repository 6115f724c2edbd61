using Pulsefront.Content;
using SkiaSharp;

namespace Pulsefront.Desktop.Video;

/// <summary>The microbe in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const string Art = "Art/Icons/microbe.svg";
    private const int Side = 128;

    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        new SvgSprite(Art, () => AssetFiles.Open(Art)).Paint(canvas, new Vector2(Side));
        return icon;
    }
}
