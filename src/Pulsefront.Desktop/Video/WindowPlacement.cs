using System.Text.Json.Serialization;

namespace Pulsefront.Desktop.Video;

/// <summary>A rectangle of the desktop, in the points in which SDL places windows.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height)
{
    [JsonIgnore]
    public int Right => X + Width;

    [JsonIgnore]
    public int Bottom => Y + Height;

    public long Overlap(Area other)
    {
        var width = Math.Min(Right, other.Right) - Math.Max(X, other.X);
        var height = Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y);
        return width > 0 && height > 0 ? (long)width * height : 0;
    }
}

/// <summary>How far a window's frame reaches beyond its inside, on each side.</summary>
internal readonly record struct Borders(int Left, int Top, int Right, int Bottom);

/// <summary>A display as it is now: its name, and the part of it that no task bar or menu bar takes.</summary>
internal sealed record DisplaySpace(string Name, Area Usable);

/// <summary>
/// Where the window was left: its rectangle inside the borders while it was last neither maximised nor fullscreen, its
/// borders then, and its display.
/// </summary>
internal sealed record WindowPlacement(string Display, Area Window, Borders Borders, bool IsMaximized, bool IsFullscreen)
{
    private const float ShareOfDesktopHeight = 0.9f;
    private const float Aspect = Screen.Width / Screen.Height;

    /// <summary>About nine tenths of the display's height, portrait; the height follows from the width in whole points.</summary>
    public static (int Width, int Height) DefaultSize(Area usable)
    {
        var width = (int)(usable.Height * ShareOfDesktopHeight * Aspect);
        return (width, (int)MathF.Round(width / Aspect));
    }

    /// <summary>
    /// Picks the display to come back on, and the window's rectangle there, wholly inside it with its borders. A display that
    /// has gone gives way to the one that the window overlaps most, or else to the first; a size that the display cannot
    /// hold gives way to the default, centred.
    /// </summary>
    public (int Index, Area Window) FitOnto(IReadOnlyList<DisplaySpace> displays)
    {
        var framed = new Area(
            Window.X - Borders.Left, Window.Y - Borders.Top, Window.Width + Borders.Left + Borders.Right,
            Window.Height + Borders.Top + Borders.Bottom);
        var index = Best(displays, framed);
        var usable = displays[index].Usable;
        if (Window.Width <= 0 || Window.Height <= 0 || framed.Width > usable.Width || framed.Height > usable.Height)
        {
            return (index, Centred(usable));
        }
        var x = Math.Clamp(framed.X, usable.X, usable.Right - framed.Width) + Borders.Left;
        var y = Math.Clamp(framed.Y, usable.Y, usable.Bottom - framed.Height) + Borders.Top;
        return (index, Window with { X = x, Y = y });
    }

    /// <summary>Today's window: the default size, in the middle of the display.</summary>
    public static Area Centred(Area usable)
    {
        var (width, height) = DefaultSize(usable);
        return new Area(usable.X + (usable.Width - width) / 2, usable.Y + (usable.Height - height) / 2, width, height);
    }

    private int Best(IReadOnlyList<DisplaySpace> displays, Area framed)
    {
        var best = 0;
        for (var i = 1; i < displays.Count; i++)
        {
            if (Score(displays[i], framed) > Score(displays[best], framed))
            {
                best = i;
            }
        }
        return best;
    }

    // Its own display first, by name; among several of that name, or none, the one that holds most of the window.
    private long Score(DisplaySpace display, Area framed) =>
        (display.Name == Display ? 1L << 62 : 0) + display.Usable.Overlap(framed);
}
